/*
 * Shows the speaker's name above the message box. StoryView sends the same flag and name to all
 * three plates, and each compares the flag with its own.
 */
using static Cobbleton.Game.MasterData.StoryBodyMasterInfo;

namespace Cobbleton.Game.Story;

/// <summary>The name plate of one of the three places.</summary>
public sealed class StoryCharacterName(SpeakerFlag speakerFlag, Label name) : Component
{
    public static StoryCharacterName Create(SpeakerFlag speakerFlag, Hue hue)
    {
        var name = Kit.Text(style: Styles.On(hue, 30)).AtMost(250).At(0, 4);
        var plate = Kit.Panel(ButtonSkin.SpriteName("button", hue), 290, 68, name).Configured(it => it.BorderScale = 0.68f);
        return plate.Named($"{speakerFlag}Name").Inactive().As(new StoryCharacterName(speakerFlag, name));
    }

    public void UpdateName(SpeakerFlag flag, string characterName)
    {
        // The flags must be equal, so a speaker without a plate hides them all.
        Node.IsActive = flag == speakerFlag;
        name.Text = Node.IsActive ? characterName : "";
    }
}
