namespace Cobbleton.Game.UserData;

/// <summary>A counter that refills by one at a fixed interval. Only the time from which it counts is stored.</summary>
public sealed class StaminaDataObject : UserDataBase
{
    private int _recoverSec;

    /// <summary>The Unix time at which the counter was, or would have been, empty. At 0 it is full.</summary>
    [Saved("base_time")]
    public int BaseTime { get; private set; }

    public int Max { get; private set; }

    public void Update(int max, int recoverSec) => (Max, _recoverSec) = (max, recoverSec);

    /// <summary>Negative while the base time lies ahead of the clock by an interval or more.</summary>
    public int CalcCurrentStamina(int currentUnixTime) =>
        Max == 0 || _recoverSec == 0 ? 0 : Math.Min(Max, (currentUnixTime - BaseTime) / _recoverSec);

    public bool IsFullRecovered(int currentUnixTime) => CalcCurrentStamina(currentUnixTime) == Max;

    public int CalcRemainNextRecoverSeconds(int currentUnixTime)
    {
        var current = CalcCurrentStamina(currentUnixTime);
        return current == Max ? 0 : Math.Max(0, BaseTime + (_recoverSec * (current + 1)) - currentUnixTime);
    }

    public int CalcFullRecoverUnixTime() => BaseTime + (_recoverSec * Max);

    public int CalcRemainFullRecoverSeconds(int currentUnixTime) => Math.Max(0, CalcFullRecoverUnixTime() - currentUnixTime);

    public bool Consume(int consumedSize, int currentUnixTime)
    {
        var current = CalcCurrentStamina(currentUnixTime);
        if (current < consumedSize)
        {
            return false;
        }

        BaseTime = CalcBaseTimeAfterConsume(current, consumedSize, currentUnixTime);
        return true;
    }

    /// <summary>Progress towards the next unit carries over; a full counter starts its interval now.</summary>
    public int CalcBaseTimeAfterConsume(int current, int consumedSize, int currentUnixTime) =>
        current < Max ? BaseTime + (consumedSize * _recoverSec) : currentUnixTime - (_recoverSec * (Max - consumedSize));

    public int CalcBaseTimeAfterRecover(int recoveredSize) => (int)Math.Max(0, BaseTime - ((long)recoveredSize * _recoverSec));

    public void Recover(int recoveredSize) => BaseTime = CalcBaseTimeAfterRecover(recoveredSize);

    public void RecoverFull() => BaseTime = 0;

    public void UpdateBaseTime(int baseTime) => BaseTime = baseTime;
}
