/*
 * Gives animation names one spelling to share between the code that defines an animator state and
 * the code that plays it. The outer constants are plain strings, so a caller passes them straight
 * to an animator. The nested class works differently: callers hold an enum key, and
 * GetAnimationName turns it into a skeletal animation's name by using its number as an index.
 */
namespace Cobbleton.Game.Foundation;

/// <summary>The names of animator states, triggers and bools.</summary>
public static class AnimationKey
{
    /// <summary>
    /// The value, not the constant's name, is what an animator gets to see. The album's cells, for
    /// example, register a clip under this text and later trigger it by the same text, so a changed
    /// value has to match wherever the name is written out by hand.
    /// </summary>
    public const string OPEN = "Open";
    public const string CLOSE = "Close";
    public const string IN = "In";
    public const string OUT = "Out";
    public const string SHOW = "Show";
    public const string HIDE = "Hide";
    public const string MOVE = "Move";
    public const string CHECK = "Check";
    public const string SELECTING = "Selecting";
    public const string FADE_IN = "FadeIn";
    public const string FADE_OUT = "FadeOut";
    public const string DEFAULT = "Default";
    public const string OPEN_WITHOUT_HEADER = "OpenWithoutHeader";
    public const string CLOSE_WITHOUT_HEADER = "CloseWithoutHeader";
    public const string UP = "Up";
    public const string DOWN = "Down";
    public const string START = "Start";
    public const string GET = "Get";
    public const string ACHIEVE = "Achieve";
    public const string SHOW_FOOTER = "ShowFooter";
    public const string SHOW_USING_SUB_ITEM_VIEW = "ShowUsingSubItemView";
    public const string HIDE_USING_SUB_ITEM_VIEW = "HideUsingSubItemView";
    public const string HIDE_USING_SUB_ITEM_VIEW_WITH_SHOW_FOOTER = "HideUsingSubItemViewWithShowFooter";
    public const string PLACED = "Placed";
    public const string PRESSED = "Pressed";
    public const string FLIPPED = "Flipped";
    public const string REMOVED = "Removed";
    public const string TAPPED = "Tapped";
    public const string CHANGED = "Changed";
    public const string OK = "Ok";
    public const string FRONT = "Front";
    public const string BACK = "Back";
    /// <summary>
    /// A constant's own spelling has no effect on lookups; this one and a few others merely depart
    /// from the upper-case style.
    /// </summary>
    public const string IsFront = "IsFront";
    public const string LEFT = "Left";
    public const string RIGHT = "Right";
    public const string APPEAR = "Appear";
    public const string APPEAR_WHEN_Using_SUB_ITEM = "AppearWhenUsingSubItem";
    public const string IDLE = "Idle";
    /// <summary>
    /// Differs in case from "idle2" in CharacterAnimation, which belongs to the skeletal names; the
    /// two are not interchangeable.
    /// </summary>
    public const string IDLE_2 = "Idle2";
    public const string IDLE_WARNING = "IdleWarning";
    public const string IDLE_DANGER = "IdleDanger";
    public const string MATCH = "Match";
    public const string MATCH_UNDER_BLOCK = "MatchUnderBlock";
    public const string MATCH_UNDER_FIXED_PIECE = "MatchUnderFixedPiece";
    public const string WAIT_INVOKE_ONE_COLOR_ERASER = "WaitInvokeOneColorEraser";
    public const string WAIT_INVOKE = "WaitInvoke";
    public const string INVOKE = "Invoke";
    public const string DAMAGE = "Damage";
    public const string VANISH = "Vanish";
    public const string VANISH_WITH_BOMB = "VanishWithBomb";
    public const string VANISH_WITH_ONE_COLOR_ERASER = "VanishWithOneColorEraser";
    public const string VANISH_OF_GOAL = "VanishOfGoal";
    public const string COUNT_DOWN = "CountDown";
    public const string EXPIRE = "Expire";
    public const string ARRIVED = "Arrived";
    public const string CHANGE = "Change";
    public const string DISAPPEAR = "Disappear";
    public const string GROW1 = "Grow1";
    public const string GROW2 = "Grow2";
    public const string GROW3 = "Grow3";
    public const string SHAKE = "Shake";
    public const string RISE = "Rise";
    public const string BREED = "Breed";
    public const string RECOVERY = "Recovery";
    public const string PROCEED = "Proceed";
    public const string DECLINE = "Decline";
    public const string Passing = "Passing";
    public const string IDLE_BEFORE = "IdleBefore";
    public const string IDLE_AFTER = "IdleAfter";
    public const string INCREASE = "Increase";
    public const string ACCUMULATED = "Accumulated";
    public const string SHUFFLE_PIECES = "ShufflePieces";

    /// <summary>The mascot's moods and their skeletal animations.</summary>
    public static class CharacterAnimation
    {
        /// <summary>
        /// Ordered exactly as Key is. Some names differ from their key, so position is the only
        /// link: WORRY is 3 and gives "dangerous", GIMMICK is 5 and gives "mix".
        /// </summary>
        private static readonly string[] NAMES = ["idle1", "idle2", "idle3", "dangerous", "bomb", "mix", "rainbow", "clear"];

        /// <summary>
        /// Members are numbered from 0 in the order written. Inserting or moving one shifts those
        /// after it, so NAMES must change in the same place.
        /// </summary>
        public enum Key
        {
            IDLE,
            IDLE2,
            IDLE3,
            WORRY,
            BOMB,
            GIMMICK,
            RAINBOW,
            CLEAR,
        }

        /// <summary>
        /// A number cast to Key that lies outside 0 to 7 throws IndexOutOfRangeException.
        /// </summary>
        public static string GetAnimationName(Key key) => NAMES[(int)key];
    }
}
