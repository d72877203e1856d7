namespace Cobbleton.Game.Home;

/// <summary>How the mascot looks in one of its skins.</summary>
public sealed record CharacterSkinSetting(Rig Skin);
