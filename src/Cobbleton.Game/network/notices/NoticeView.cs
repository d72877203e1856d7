/*
 * Builds the notice window: a list of reusable cells and a placeholder for when there are none,
 * both exposed for the presenter to fill and toggle.
 */
namespace Cobbleton.Game.Network;

public sealed class NoticeView : WindowView
{
    private const float LIST_WIDTH = 590;
    private const float LIST_HEIGHT = 840;

    public RecyclingList<NoticeCell> List { get; private set; } = null!;

    public Node NoContent { get; private set; } = null!;

    [Template(NoticeWindow.TEMPLATE)]
    private static Node Build() => Kit.Window<NoticeWindow, NoticePresenter, NoticeView>("UI_NOTICE_TITLE", (view, frame) =>
    {
        frame.Ribbon.Containing(Kit.Icon("account/megaphone", 130).At(-236, 34).Rotated(10));
        view.List = Kit.List(LIST_WIDTH, LIST_HEIGHT - 12, NoticeCell.Create);
        view.NoContent = Kit.Column(Kit.Icon("icons/mail", 180).Bobbing(6), Kit.Body("UI_NOTICE_NO_CONTENT")).Node;
        // The downloader has to sit inside the window's tree, because the presenter finds it by
        // searching its child nodes.
        return Kit.Well(LIST_WIDTH, LIST_HEIGHT, view.List, view.NoContent).With(new NoticeImageDownloader());
    });
}
