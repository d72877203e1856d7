/*
 * Adds a speech bubble and a mascot to the celebration layout of the reward dialog. Create builds
 * the template, fills in the rewards and dresses the mascot in the player's current skin. The
 * bubble starts inactive, and UpdateText shows it only for non-empty content.
 */
namespace Cobbleton.Game.Economy;

/// <summary>A <see cref="RewardDialog"/> in which the mascot hands the rewards over with a few words.</summary>
public sealed class RewardWithPomkinDialog : RewardDialog
{
    /// <summary>
    /// Hides the base constant, so that Create and the Template attribute here both use this path.
    /// </summary>
    public new const string TEMPLATE = "Prefab/Common/RewardWithPomkinDialog";

    private readonly Caption _content = Kit.SpeechBubble(width: 580);
    private readonly MascotPortrait _mascot = MascotPortrait.Create(size: 210);

    public static RewardWithPomkinDialog Create(IEnumerable<string> itemKeys, IEnumerable<int> itemCounts, string pomkinAnimation)
    {
        var dialog = Templates.Build(TEMPLATE).Get<RewardWithPomkinDialog>();
        dialog.Show(itemKeys, itemCounts);
        dialog._mascot.Show(UserDataAccessorManager.ProfileDataAccessor.CurrentCharacterSkinId, pomkinAnimation);
        return dialog;
    }

    public void UpdateText(string header, string content)
    {
        UpdateTitle(header);
        _content.Text = content;
        _content.Node.IsActive = content.Length > 0;
    }

    [Template(TEMPLATE)]
    private static Node Build() => Kit.FullDialog<RewardWithPomkinDialog>(dialog =>
        dialog.Celebration(largestIcon: 124, dialog._content.Inactive(), dialog._mascot));
}
