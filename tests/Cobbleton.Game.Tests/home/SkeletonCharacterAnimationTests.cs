/*
 * Checks which animations the character driver puts on a skeleton's tracks when a body animation
 * ends or a view is missing. The constructor builds a rig from lines of name and length and gives
 * the driver the figure's state, so tests command the driver and read the figure through Playing.
 * Track 0 carries the body and track 2 the view.
 */
using Cobbleton.Game.Home;
using Cobbleton.Game.MasterData;
using Cobbleton.Packer;

namespace Cobbleton.Game.Tests.Home;

public sealed class SkeletonCharacterAnimationTests
{
    private readonly SkeletonAnimation _figure = new();
    private readonly SkeletonCharacterAnimation _driver;

    public SkeletonCharacterAnimationTests()
    {
        var files = new PackOutput();
        files.Add("rigs/figure.rig", """
            animation idle_loop 2
            animation sit 1
            animation sit_loop 3
            animation wave 0.5
            animation face_cry_loop 1
            animation view_side 1
            """);
        _figure.Rig = new ContentLibrary([files]).FindRig("figure");
        _driver = new SkeletonCharacterAnimation(_figure.State);
    }

    /// <summary>
    /// The duration adds the loop to the animation: sit gives 1 + 3 = 4, and wave, which has no
    /// loop of its own, gives 0.5 + 2 with idle_loop. A loop counts once, and a face animation is
    /// no body animation, so it gives 0.
    /// </summary>
    [Theory]
    [InlineData("sit", "sit_loop", 4)]
    [InlineData("wave", "idle_loop", 2.5f)]
    [InlineData("sit_loop", "sit_loop", 3)]
    [InlineData("face_cry_loop", null, 0)]
    public void A_body_animation_settles_into_its_loop(string name, string? loop, float duration)
    {
        _driver.PlayBodyAnimation(name);
        Assert.Equal(loop is not null, _driver.IsBodyAnimationPlayed(name));

        // Just longer than sit, the longest animation here that leads into a loop.
        _figure.Update(1.1f);

        Assert.Equal(loop, Playing(0));
        Assert.Equal(duration, _driver.GetBodyAnimationDuration(name));
    }

    [Theory]
    [InlineData(CharacterDirection.Front, "view_side")]
    [InlineData(CharacterDirection.SideUp, "view_side")]
    [InlineData(CharacterDirection.FrontUp, null)]
    public void A_missing_view_falls_back_once(CharacterDirection direction, string? view)
    {
        _driver.SetDirection(direction);

        Assert.Equal(view, Playing(2));
    }

    private string? Playing(int track) => _figure.State.GetCurrent(track)?.Animation?.Name;
}
