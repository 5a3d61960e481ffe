/*
 * Registers the inbox screen and builds its card, with a scrolling list and a notice for when it
 * is empty. The list starts without rows: the view gets a template for a row and the column that
 * holds them.
 */
using Vellorun.Game.Menus.Messages;

namespace Vellorun.Content.Menus;

/// <summary>The inbox.</summary>
static class MessagesMenu
{
    const float RowGap = 20;

    public static void Register(AssetCatalogue catalogue) => catalogue.Loose.AddTemplate<MessagesScreenView>("GUI/MessagesScreen", Build);

    static SceneObject Build(MessagesScreenView view)
    {
        // Each run of the template makes a new MessageListItem, so no two rows share their labels.
        view.ListItemTemplate = new Template("MessageListItem", () => Message(new()));
        view.Content = Ui.Column().Spaced(RowGap).Padded(new Edges(Right: 16)).FullWidth();
        // Shares a stack with the list and is not hidden here, so whether it shows is up to the
        // holder of EmptyNotice.
        view.EmptyNotice = Ui.Column(
            Ui.Badge(Icon.MailOpen, Colours.Blue),
            Ui.Heading("InboxEmpty").FontSize(32),
            Ui.Paragraph("InboxEmptyHint"));
        return MenuParts.InTheSky(view, Ui.Card(
            MenuParts.Header(Icon.Mail, "InboxTitle"),
            Ui.Divider(),
            Ui.Stack(Ui.Scroll(view.Content), view.EmptyNotice).Tall(360),
            Ui.CloseButton(view.OnCancelClick)).Wide(760));
    }

    static SceneObject Message(MessageListItem item) => Ui.Well(
        Ui.Glyph(Icon.Mail, 40).Coloured(Colours.Nitro),
        Ui.Column(
            Ui.Heading().FontSize(26).Aligned(TextAlign.Left).FullWidth().Into<Label>(label => item.TitleLabel = label),
            Ui.Paragraph().FontSize(20).Aligned(TextAlign.Left).FullWidth().Into<Label>(label => item.ContentLabel = label)).Spaced(2).Growing(),
        Ui.Chip(Colours.Danger, "InboxNew").Into<Image>(chip => item.NewIcon = chip)).FullWidth().With(item);
}
