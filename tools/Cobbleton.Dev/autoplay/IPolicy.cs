namespace Cobbleton.Dev;

/// <summary>A way of playing. It draws from a random source of its own, so that thinking never changes what falls.</summary>
public interface IPolicy
{
    /// <summary>Null when it sees nothing to do.</summary>
    PlayerAction? Choose(IPlay play);

    /// <summary>How long after an action it acts again, though pieces still fall; null to wait for the board.</summary>
    float? ChooseHaste() => null;
}
