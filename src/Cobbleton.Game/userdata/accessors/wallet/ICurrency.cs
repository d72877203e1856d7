namespace Cobbleton.Game.UserData;

/// <summary>An amount that can be earned and spent. Spending never fails: ask <see cref="CanConsume"/> first.</summary>
public interface ICurrency
{
    const int CAP = 999_999_999;

    void Add(int currency);

    bool CanConsume(int currency);

    void Consume(int currency);

    int Get();

    protected static int AddCapped(int amount, long added) => (int)Math.Clamp(amount + added, int.MinValue, CAP);
}
