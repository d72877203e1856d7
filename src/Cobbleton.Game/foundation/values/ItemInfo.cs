namespace Cobbleton.Game.Foundation;

/// <summary>One entry of a reward or a cost.</summary>
public readonly record struct ItemInfo(string ItemId, int ItemCount);
