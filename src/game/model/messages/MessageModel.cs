/*
 * Holds the player's messages in memory in the order they were added, and works out the unread
 * count from their statuses.
 */
namespace Vellorun.Game.Model.Messages;

/// <summary>The player's inbox. It is not saved.</summary>
public interface IMessageModel
{
    int UnreadMessageCount { get; }
    List<MessageVo> List { get; }

    void AddMessage(MessageVo message);
}

/// <inheritdoc/>
public sealed class MessageModel : IMessageModel
{
    /// <summary>
    /// Counted afresh at each read, so changing a message's Status is enough and there is no
    /// counter to update.
    /// </summary>
    public int UnreadMessageCount => List.Count(message => message.Status == MessageState.Unread);
    public List<MessageVo> List { get; } = [];

    public void AddMessage(MessageVo message) => List.Add(message);
}

public sealed class MessageVo
{
    public string Title { get; set; } = "";
    public string Content { get; set; } = "";
    public MessageState Status { get; set; }
}
