/*
 * Translates the game's enums and reward keys into sprites, so that callers need not know picture
 * names. Most lookups end in Piece or Item, which put the folder before a name; goals outside the
 * item pictures go through Sprites.Find, which gives null for a missing sprite. Two tables hold
 * the longer mappings and switches the shorter ones. Different enums share pictures on purpose of
 * likeness: a rocket looks the same as a goal, a booster, a bonus and a reward.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Economy;
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.UI;

/// <summary>The pictures of pieces, goals, boosters and rewards. A kind without a picture gives null.</summary>
public sealed class CommonSpriteProvider : SingletonComponent<CommonSpriteProvider>
{
    public const string TEMPLATE = "Prefab/Common/CommonSpriteProvider";

    /// <summary>
    /// Maps a reward's item key to a name in the items folder. Keys must match exactly, including
    /// case. Profile icons and character skins are not listed here, because GetRewardSprite
    /// recognises them through RewardUtility.
    /// </summary>
    private static readonly Dictionary<string, string> _rewardPictures = new()
    {
        ["HEART"] = "heart",
        ["INFINITE_HEART"] = "infinite_heart",
        ["FREE_CURRENCY"] = "coin",
        ["STORY_COST"] = "star",
        ["SUPPORT_ITEM_ROCKET"] = "rocket",
        ["SUPPORT_ITEM_BOMB"] = "bomb",
        ["SUPPORT_ITEM_ONE_COLOR_ERASER"] = "rainbow",
        ["INFINITE_SUPPORT_ITEM_ROCKET"] = "infinite_rocket",
        ["INFINITE_SUPPORT_ITEM_BOMB"] = "infinite_bomb",
        ["INFINITE_SUPPORT_ITEM_ONE_COLOR_ERASER"] = "infinite_rainbow",
        ["SUB_ITEM_ERASE_ONE_PIECE"] = "hammer",
        ["SUB_ITEM_ERASE_HORIZONTAL_PIECES"] = "bow",
        ["SUB_ITEM_ERASE_VERTICAL_PIECES"] = "cannon",
        ["SUB_ITEM_SHUFFLE_PIECE"] = "shuffle",
    };

    /// <summary>Goals that show a drawing of the board; the others have one of their own.</summary>
    private static readonly Dictionary<PuzzleGoalType, string> _goalPictures = new()
    {
        [PuzzleGoalType.BreedingPiece] = "gimmicks/blocks/honey_1a",
        [PuzzleGoalType.BreedingSourcePiece] = "gimmicks/obstacles/honey_jar",
        [PuzzleGoalType.BreedingFloor] = "gimmicks/floors/moss_a",
        [PuzzleGoalType.ObstaclePiece] = "gimmicks/obstacles/starfish",
        [PuzzleGoalType.RisingPiece] = "gimmicks/critters/balloon_red",
        [PuzzleGoalType.SniperPiece] = "gimmicks/critters/bird_blue",
        [PuzzleGoalType.InclusionPiece] = "gimmicks/critters/capsule_purple",
        [PuzzleGoalType.AutoMovePiece] = "gimmicks/critters/mole_yellow",
        [PuzzleGoalType.TurtlePiece] = "gimmicks/critters/turtle",
        [PuzzleGoalType.SealedPiece] = "gimmicks/blocks/ice_cube",
        [PuzzleGoalType.FixedPiece] = "gimmicks/blocks/chain_2",
        [PuzzleGoalType.WeakFixedPiece] = "gimmicks/blocks/net_3",
        [PuzzleGoalType.PackingPiece] = "gimmicks/blocks/crate_1",
        [PuzzleGoalType.ColorPackingPiece] = "gimmicks/blocks/parcel_3_red",
        [PuzzleGoalType.WeakQuotaPiece] = "gimmicks/obstacles/vase_2",
        [PuzzleGoalType.BlastQuotaPiece] = "gimmicks/obstacles/chest_1",
        [PuzzleGoalType.HardPiece] = "gimmicks/obstacles/coconut_1",
        [PuzzleGoalType.HardObstaclePiece] = "gimmicks/obstacles/boulder_2",
        [PuzzleGoalType.DurabilityObstaclePiece] = "gimmicks/obstacles/oyster_1",
        [PuzzleGoalType.ColorChangePiece] = "gimmicks/obstacles/flask",
        [PuzzleGoalType.ColorErasePiece] = "gimmicks/obstacles/flower",
        [PuzzleGoalType.RewardPiece] = "gimmicks/obstacles/coin",
        [PuzzleGoalType.CookiePiece] = "gimmicks/obstacles/cookie_2",
        [PuzzleGoalType.FloorProductionPiece] = "gimmicks/obstacles/melon_2",
        [PuzzleGoalType.WeakFloor] = "gimmicks/floors/juice_drop",
        [PuzzleGoalType.DurabilityQuotaPiece] = "gimmicks/givers/egg",
        [PuzzleGoalType.SemiPermanentQuotaPiece] = "gimmicks/givers/letter",
        [PuzzleGoalType.CrabHousePiece] = "gimmicks/givers/crab",
        [PuzzleGoalType.DamageReleasePassThroughSlot] = "gimmicks/slots/hedge_2",
    };

    /// <summary>
    /// The null-forgiving mark relies on two things: the ObstaclePiece entry in _goalPictures and
    /// the existence of the sprite it names.
    /// </summary>
    public Sprite ObstaclePieceSprite => GetGoalIconSprite(PuzzleGoalType.ObstaclePiece)!;

    /// <summary>
    /// Any value besides these six colours gives null, so a caller that passes other piece types
    /// must expect no picture.
    /// </summary>
    public Sprite? GetBasicPieceSprite(MatchingPuzzlePieceType color) => color switch
    {
        MatchingPuzzlePieceType.Green => Piece("green"),
        MatchingPuzzlePieceType.Red => Piece("red"),
        MatchingPuzzlePieceType.Yellow => Piece("yellow"),
        MatchingPuzzlePieceType.Blue => Piece("blue"),
        MatchingPuzzlePieceType.Purple => Piece("purple"),
        MatchingPuzzlePieceType.Pink => Piece("pink"),
        _ => null,
    };

    /// <summary>The picture of a goal; the colour counts only for <see cref="PuzzleGoalType.BasicPiece"/>.</summary>
    public Sprite? GetGoalIconSprite(PuzzleGoalType goalType, MatchingPuzzlePieceType color) =>
        goalType == PuzzleGoalType.BasicPiece ? GetBasicPieceSprite(color) : GetGoalIconSprite(goalType);

    /// <summary>
    /// The four special pieces borrow their item pictures. Any other goal is looked up in
    /// _goalPictures, and one without an entry falls back to its enum name: BasicPiece, which needs
    /// a colour to get a piece picture, is sought here as "goals/BasicPiece". Renaming an enum
    /// member that relies on the fallback therefore means renaming its sprite too.
    /// </summary>
    public Sprite? GetGoalIconSprite(PuzzleGoalType goalType) => goalType switch
    {
        PuzzleGoalType.Bomb => Item("bomb"),
        PuzzleGoalType.OneColorEraser => Item("rainbow"),
        PuzzleGoalType.Rocket => Item("rocket"),
        PuzzleGoalType.Propeller => Item("propeller"),
        _ => Sprites.Find(_goalPictures.GetValueOrDefault(goalType) ?? $"goals/{goalType}"),
    };

    /// <summary>
    /// Only Mixed has a picture of its own. Every other bomb type, including one added later, shows
    /// the plain bomb, which is why the result is not nullable.
    /// </summary>
    public Sprite GetBombSprite(PuzzleBombType bombType) => Item(bombType == PuzzleBombType.Mixed ? "mixed_bomb" : "bomb");

    /// <summary>
    /// ActionCount shares the "moves" picture with the clear bonus AddActionCount and with the
    /// extra ranking, so replacing that sprite changes all three.
    /// </summary>
    public Sprite? GetBenefitsSprite(PuzzleContinueBenefitsType benefitsType) => benefitsType switch
    {
        PuzzleContinueBenefitsType.ActionCount => Item("moves"),
        PuzzleContinueBenefitsType.TimeLimitPiece => Item("extra_time"),
        PuzzleContinueBenefitsType.Bomb => Item("bomb"),
        PuzzleContinueBenefitsType.OneColorEraser => Item("rainbow"),
        PuzzleContinueBenefitsType.Rocket => Item("rocket"),
        PuzzleContinueBenefitsType.Propeller => Item("propeller"),
        _ => null,
    };

    /// <summary>
    /// The enum's names do not tell the items apart: 1 is the rocket, 2 the bomb and 3 the rainbow.
    /// These are the pictures that _rewardPictures gives the SUPPORT_ITEM_ keys, so keep both
    /// mappings in step.
    /// </summary>
    public Sprite? GetSupportItemSprite(PuzzleSupportItemTypes supportItemType) => supportItemType switch
    {
        PuzzleSupportItemTypes.SupportItem1 => Item("rocket"),
        PuzzleSupportItemTypes.SupportItem2 => Item("bomb"),
        PuzzleSupportItemTypes.SupportItem3 => Item("rainbow"),
        _ => null,
    };

    /// <summary>
    /// Uses the same four pictures as the SUB_ITEM_ keys in _rewardPictures, so that an item looks
    /// alike here and as a reward. Change both together.
    /// </summary>
    public Sprite? GetSubItemSprite(PuzzleSubItemType subItemType) => subItemType switch
    {
        PuzzleSubItemType.EraseOnePiece => Item("hammer"),
        PuzzleSubItemType.EraseHorizontalPieces => Item("bow"),
        PuzzleSubItemType.EraseVerticalPieces => Item("cannon"),
        PuzzleSubItemType.ShufflePieces => Item("shuffle"),
        _ => null,
    };

    /// <summary>
    /// This enum holds kind and colour in one value, so no colour argument is needed: PieceRed
    /// leads straight to "pieces/red".
    /// </summary>
    public Sprite? GetRankingEventGoalIcon(RankingEventGoalType goalType) => goalType switch
    {
        RankingEventGoalType.Rocket => Item("rocket"),
        RankingEventGoalType.PieceGreen => Piece("green"),
        RankingEventGoalType.PieceRed => Piece("red"),
        RankingEventGoalType.PieceYellow => Piece("yellow"),
        RankingEventGoalType.PieceBlue => Piece("blue"),
        RankingEventGoalType.PiecePurple => Piece("purple"),
        RankingEventGoalType.PiecePink => Piece("pink"),
        RankingEventGoalType.OneColorEraser => Item("rainbow"),
        _ => null,
    };

    /// <summary>Every extra ranking counts moves.</summary>
    public Sprite GetExtraRankingEventGoalIcon() => Item("moves");

    /// <summary>
    /// Shares its pictures with GetBenefitsSprite but has its own enum, so a new bonus type gives
    /// null until it gets a case here.
    /// </summary>
    public Sprite? GetContinuousClearBonusIcon(ContinuousClearBonusType bonusType) => bonusType switch
    {
        ContinuousClearBonusType.OneColorEraser => Item("rainbow"),
        ContinuousClearBonusType.AddActionCount => Item("moves"),
        ContinuousClearBonusType.Bomb => Item("bomb"),
        ContinuousClearBonusType.Rocket => Item("rocket"),
        ContinuousClearBonusType.Propeller => Item("propeller"),
        _ => null,
    };

    /// <summary>
    /// The cases are tried from top to bottom. Null must come first, because TryGetValue throws on
    /// a null key. A listed key then wins over the RewardUtility checks: "HEART" gives
    /// "items/heart" without reaching them. A profile icon is looked up by its key, while character
    /// skins all share one picture. An unknown key gives null.
    /// </summary>
    public Sprite? GetRewardSprite(string? itemKey) => itemKey switch
    {
        null => null,
        _ when _rewardPictures.TryGetValue(itemKey, out string? picture) => Item(picture),
        _ when RewardUtility.IsProfileIcon(itemKey) => ProfileIconProvider.GetProfileIcon(itemKey),
        _ when RewardUtility.IsCharacterSkin(itemKey) => Item("skin"),
        _ => null,
    };

    [Template(TEMPLATE)]
    private static Node Build() => new Node(nameof(CommonSpriteProvider)).With(new CommonSpriteProvider());

    /// <summary>
    /// Piece("red") asks for "pieces/red". Unlike the result of Sprites.Find, this one is not
    /// nullable, so pass only names that have a sprite.
    /// </summary>
    private static Sprite Piece(string name) => Sprites.Get($"pieces/{name}");

    private static Sprite Item(string name) => Sprites.Get($"items/{name}");
}
