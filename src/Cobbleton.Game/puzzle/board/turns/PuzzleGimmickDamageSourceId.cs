/*
 * Six counters each step through a fixed range of ints. A Generate method takes the next value
 * from one of them, and an Is method only compares an id with the range's bounds, so no list of
 * issued ids is kept. The counters are static and shared by every caller, and Initialize rewinds
 * them all, so an id is unique only until its counter is rewound or wraps round.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>
/// Issues the ids by which a target recognises a second hit from one match, blast, rocket, propeller or booster. Each kind
/// of source has a range of its own, so the id also tells what struck.
/// </summary>
public static class PuzzleGimmickDamageSourceId
{
    public const int INITIAL_COMMON_ID = 1;
    public const int LAST_COMMON_ID = 99_999_999;
    public const int INITIAL_ROCKET_ID = 100_000_000;
    public const int LAST_ROCKET_ID = 199_999_999;
    /// <summary>
    /// The distance between two ids in a row: after 100_000_500 comes 100_001_000. The numbers
    /// between them are not issued by the rocket counter but still pass IsRocket.
    /// </summary>
    public const int SPAN_ROCKET_ID = 500;
    public const int INITIAL_BOMB_ID = 200_000_000;
    public const int LAST_BOMB_ID = 499_999_999;
    public const int SPAN_BOMB_ID = 500;
    public const int INITIAL_PROPELLER_ID = 500_000_000;
    public const int LAST_PROPELLER_ID = 799_999_999;
    public const int SPAN_PROPELLER_ID = 100;
    /// <summary>
    /// Lies inside the propeller range, so a flight id such as 600_000_100 passes both IsPropeller
    /// and IsPropellerFly.
    /// </summary>
    public const int INITIAL_PROPELLER_FLY_ID = 600_000_000;
    public const int INITIAL_SUB_ITEM_ID = 800_000_000;
    public const int LAST_SUB_ITEM_ID = int.MaxValue;
    public const int SPAN_SUB_ITEM_ID = 100;

    private static readonly Counter Common = new(INITIAL_COMMON_ID, LAST_COMMON_ID, 1);
    private static readonly Counter Rocket = new(INITIAL_ROCKET_ID, LAST_ROCKET_ID, SPAN_ROCKET_ID);
    private static readonly Counter Bomb = new(INITIAL_BOMB_ID, LAST_BOMB_ID, SPAN_BOMB_ID);
    private static readonly Counter Propeller = new(INITIAL_PROPELLER_ID, LAST_PROPELLER_ID, SPAN_PROPELLER_ID);
    private static readonly Counter PropellerFly = new(INITIAL_PROPELLER_FLY_ID, LAST_PROPELLER_ID, SPAN_PROPELLER_ID);
    private static readonly Counter SubItem = new(INITIAL_SUB_ITEM_ID, LAST_SUB_ITEM_ID, SPAN_SUB_ITEM_ID);

    static PuzzleGimmickDamageSourceId() => Statics.OnReset(Initialize);

    public static void Initialize() =>
        Array.ForEach([Common, Rocket, Bomb, Propeller, PropellerFly, SubItem], counter => counter.Reset());

    public static int GenerateId() => Common.Next();

    public static int GenerateRocketId() => Rocket.Next();

    public static int GenerateBombId() => Bomb.Next();

    public static int GeneratePropellerId() => Propeller.Next();

    public static int GeneratePropellerFlyId() => PropellerFly.Next();

    public static int GenerateSubItemId() => SubItem.Next();

    public static bool IsRocket(int id) => Rocket.Contains(id);

    public static bool IsBomb(int id) => Bomb.Contains(id);

    /// <summary>True for a propeller's take-off and for its flight.</summary>
    public static bool IsPropeller(int id) => Propeller.Contains(id);

    public static bool IsPropellerFly(int id) => PropellerFly.Contains(id);

    public static bool IsSubItem(int id) => SubItem.Contains(id);

    private sealed class Counter(int first, int last, int step)
    {
        private int _issued;

        public void Reset() => _issued = 0;

        public int Next()
        {
            // Steps before returning, so the first rocket id after a reset is 100_000_500. From
            // the offset 99_999_500 another step would pass 99_999_999, so it wraps to 0 and
            // returns 100_000_000. Comparing offsets instead of ids keeps the sum from overflowing
            // in the range that ends at int.MaxValue.
            _issued = _issued + step > last - first ? 0 : _issued + step;
            return first + _issued;
        }

        public bool Contains(int id) => id >= first && id <= last;
    }
}
