/*
 * Composes a template path from the occasion, the kind of part and the effect type, then plays
 * that effect over the given area.
 */
namespace Cobbleton.Game.Home;

/// <summary>Which effects a part shows when it is placed and when it is removed.</summary>
public sealed record AreaObjectEffectSetting(
    AreaObjectEffectSetting.EffectType PlacedEffectType, AreaObjectEffectSetting.EffectType RemovedEffectType, bool IsSkeleton)
{
    public enum EffectType
    {
        None = -1,
        Default,
    }

    public void PlayPlacedEffect(Rect shape) => PlayEffect(shape, "Place", PlacedEffectType);

    public void PlayRemoveEffect(Rect shape) => PlayEffect(shape, "Remove", RemovedEffectType);

    private void PlayEffect(Rect shape, string occasion, EffectType type)
    {
        if (type != EffectType.None)
        {
            // The enum name is part of the path, as in "PlaceSkeletonEffectDefault", so renaming
            // or adding a value needs a template to match.
            var path = $"Prefab/Home/Effect/{occasion}{(IsSkeleton ? "Skeleton" : "Sprite")}Effect{type}";
            Templates.Instantiate<AreaObjectEffect>(path).Play(shape);
        }
    }
}
