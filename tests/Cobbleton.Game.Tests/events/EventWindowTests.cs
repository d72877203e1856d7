/*
 * Stages three event windows in Japanese and fails if any label overflows; each name must match
 * exactly one entry of EventShots.
 */
namespace Cobbleton.Game.Tests.Events;

public sealed class EventWindowTests
{
    [Theory]
    [InlineData("season")]
    [InlineData("ranking-finished")]
    [InlineData("streak")]
    public void The_fullest_windows_fit_their_japanese_texts(string name)
    {
        using var game = EventShots.All().Single(shot => shot.Name == name).Stage(Language.JAPANESE);

        Assert.Empty(InterfaceProbe.OverflowingLabels().Select(label => label.Text));
    }
}
