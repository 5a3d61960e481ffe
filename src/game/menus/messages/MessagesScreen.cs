/*
 * Lists the messages of the model as rows made from a template, and goes back on the close button
 * or the back key. The mediator copies the list into the view once, at registration, so later
 * changes to the model do not reach rows already shown. Add and Clear keep the empty notice in
 * step with the rows.
 */
using Vellorun.Game.App.Screens;

namespace Vellorun.Game.Menus.Messages;

public enum MessagesScreenEvent { Close }

/// <summary>The inbox.</summary>
public sealed class MessagesScreenView : View
{
    /// <summary>A column, which stacks the rows and grows with them.</summary>
    public SceneObject Content { get; set; } = null!;

    public Template ListItemTemplate { get; set; } = null!;
    public SceneObject EmptyNotice { get; set; } = null!;

    public void OnCancelClick() => Raise(MessagesScreenEvent.Close);

    public void Add(MessageVo message)
    {
        var row = ListItemTemplate.Create(Content).Get<MessageListItem>();
        (row.Title, row.Content, row.Status) = (message.Title, message.Content, message.Status);
        EmptyNotice.Active = false;
    }

    /// <summary>
    /// Takes the last row until none is left. DestroyNow has to remove the row from Children at
    /// once, as the loop ends only when the list is empty.
    /// </summary>
    public void Clear()
    {
        while (Content.Children is [.., var row])
            row.DestroyNow();
        EmptyNotice.Active = true;
    }

    protected override void OnFrame()
    {
        if (BackKey.WasPressedFor(this))
            OnCancelClick();
    }
}

/// <summary>One message in the inbox.</summary>
public sealed class MessageListItem : View
{
    public Label TitleLabel { get; set; } = null!;
    public Label ContentLabel { get; set; } = null!;
    public Image NewIcon { get; set; } = null!;

    public string Title { set => TitleLabel.Text = value; }
    public string Content { set => ContentLabel.Text = value; }
    public MessageState Status { set => NewIcon.Owner.Active = value == MessageState.Unread; }
}

public sealed class MessagesScreenMediator(IMessageModel messageModel) : MenuMediator<MessagesScreenView>
{
    protected override void OnRegister()
    {
        Listen(View, MessagesScreenEvent.Close, GoBack);
        // An empty list makes no call to Add, so the notice stays as the template set it.
        messageModel.List.ForEach(View.Add);
    }
}
