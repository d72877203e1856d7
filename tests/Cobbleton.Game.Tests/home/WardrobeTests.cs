/*
 * Checks the skin dialog, the data behind it, and the mascot's animations. Each test runs in its
 * own DevGame, and those that need something on screen open KitScene first. Skins are added to the
 * profile before the dialog or its data is created, because the lists are taken from there.
 */
using Cobbleton.Game.Home;
using Cobbleton.Game.UserData;

namespace Cobbleton.Game.Tests.Home;

public sealed class WardrobeTests
{
    private static ProfileDataAccessor Profile => UserDataAccessorManager.ProfileDataAccessor;

    [Theory]
    [InlineData("WearButton", 2)]
    [InlineData("CloseButton", 0)]
    public void Only_ok_keeps_the_skin_and_nothing_closes_while_the_curtain_moves(string button, int worn)
    {
        using var game = new DevGame();
        Profile.AddCharacterSkin(2);
        var window = KitScene.Open().PushCanvasTemplate<CharacterSkinSelectDialog>(CharacterSkinSelectDialog.TEMPLATE);
        window.Initialize();
        game.Run(0.5f);
        game.ClickButton("Skin2");
        // Pressed right after the choice, while the curtain moves, so it must be ignored; the
        // preview read below needs the window still open.
        game.PressBack();
        game.Run(1);
        Assert.Equal("pomkin/skin_2", window.View.SkinPreview.Node.FindInChildren<SkeletonAnimation>()!.Rig!.Name);

        game.ClickButton(button);
        game.Run(0.5f);
        Assert.Equal((worn, true), (Profile.CurrentCharacterSkinId, window.IsDestroyed));
    }

    [Fact]
    public void Known_skins_are_listed_in_order_and_the_mascot_never_repeats_himself()
    {
        using var game = new DevGame();
        // Added out of order, with 99 an id that yields no skin. Skin 0 is listed without being
        // added.
        Array.ForEach([5, 99, 2], Profile.AddCharacterSkin);
        var data = new CharacterSkinSelectData();
        Assert.Equal([0, 2, 5], data.SkinMasters.Select(skin => skin.Id));

        foreach (var sample in (Func<string>[])[data.SampleAnimation, data.SampleCharacterText])
        {
            // ToList keeps one set of 40 draws. Zip enumerates its source twice and would
            // otherwise compare unrelated draws.
            var samples = Enumerable.Range(0, 40).Select(_ => sample()).ToList();
            Assert.DoesNotContain(samples.Zip(samples.Skip(1)), pair => pair.First == pair.Second);
        }
    }

    [Fact]
    public void A_replaced_animation_never_calls_back_and_effects_are_made_once()
    {
        using var game = new DevGame();
        var (mascot, completions) = (HeaderPomkin.Create(200), 0);
        KitScene.Open().CanvasStack.RootTransform.AddChild(mascot.Node);
        // Adding 10 here and 1 below tells the callbacks apart: a late call from the replaced
        // animation would make the total 11 and not 1.
        mascot.PlayAnimation("bomb", () => completions += 10);
        mascot.PlayLoopAnimation("clear");
        game.Run(8);
        mascot.PlayAnimation("bomb", () => completions++);
        game.Run(4);
        Assert.Equal(1, completions);
        Assert.Single(mascot.Node.GetAllInChildren<ParticleSystem>());
    }
}
