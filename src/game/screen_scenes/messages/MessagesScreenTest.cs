/*
 * Shows the inbox screen filled with sample letters. The generic frame runs the init command at
 * the start and again on key 1, so this context only has to mediate the screen's view.
 */
using Vellorun.Game.Menus.Messages;
using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Game.ScreenScenes.Messages;

public sealed class MessagesScreenTestBootstrap() : ContextRoot(new MessagesScreenTestContext());

/// <summary>The inbox, four more letters each time, read and unread.</summary>
public sealed class MessagesScreenTestContext : ScreenTestContext<InitMessagesScreenTestCommand>
{
    protected override void BindScene() => Mediate<MessagesScreenView, MessagesScreenMediator>();
}

public sealed class InitMessagesScreenTestCommand(IMessageModel messageModel) : ScenarioCommand(GameElement.MessagesScreen)
{
    /// <summary>
    /// Adds without clearing first, so each run brings two unread and two read letters. The
    /// contents grow from one word to four, which gives rows of different lengths.
    /// </summary>
    protected override void Prepare()
    {
        messageModel.AddMessage(new() { Title = "Naber", Content = "message", Status = MessageState.Unread });
        messageModel.AddMessage(new() { Title = "Naber1", Content = "message message", Status = MessageState.Read });
        messageModel.AddMessage(new() { Title = "Naber2", Content = "message message message", Status = MessageState.Unread });
        messageModel.AddMessage(new() { Title = "Naber3", Content = "message message message message", Status = MessageState.Read });
    }
}
