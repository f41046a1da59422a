/*
 * Sends the mail commands and hands each reply to the caller's callback. The message list goes
 * into the shared Storage table and not to the callback, while the attachment commands pass the
 * granted items straight on. Taking or deleting a message here leaves that table untouched.
 */
using Limelight.PlatformServices;
using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.Network;

/// <summary>The commands of the player's mail, and the server's notices.</summary>
public sealed class PostBox : ICommand
{
    /// <summary>Opens the table of the player's messages.</summary>
    public static Handle getMessageList(Action<Handle>? callback) => Call("PostBox.getMessageList").Send(handle =>
    {
        // A result that can't be read as a list leaves the table as it was. The callback runs all
        // the same, so it has to look at the handle to tell the two cases apart.
        if (handle.ReadResult<Message[]>() is { } messages)
            Storage<long, Message>.Open(messages, message => message.objectID);
        // Comes after the table is opened, so that the callback can already read the new messages
        // from it.
        callback?.Invoke(handle);
    });

    public static Handle takeAttachment(Action<Handle, List<RecentProvide>?>? callback, long messageObjectID, bool isLimited) =>
        Call("PostBox.takeAttachment", messageObjectID, isLimited).Fetch(callback);

    public static Handle takeAttachmentAll(Action<Handle, List<RecentProvide>?>? callback) =>
        Call("PostBox.takeAttachmentAll").Fetch(callback);

    public static Handle takeAttachmentSelectItem(Action<Handle, List<RecentProvide>?>? callback, long messageID, int cardCode,
        bool isLimited) =>
        Call("PostBox.takeAttachmentSelectItem", messageID, cardCode, isLimited).Fetch(callback);

    public static Handle delete(Action<Handle>? callback, long messageObjectID) => Call("PostBox.delete", messageObjectID).Send(callback);

    /// <summary>The callback gets the notices and their version.</summary>
    public static Handle pullNoticeMessage(Action<Handle, List<SimpleNotice>?, int>? callback) =>
        Call("PostBox.pullNoticeMessage", (short)ServerNoticeControl.ServerNoticeVersion).Send(handle =>
        {
            // The notices arrive in the shape of a StageStart, of which two members are used.
            // Without a result the callback gets null and version 0.
            var reply = handle.ReadResult<StageStart>();
            callback?.Invoke(handle, reply?.simpleNotice, reply?.version ?? 0);
        });
}
