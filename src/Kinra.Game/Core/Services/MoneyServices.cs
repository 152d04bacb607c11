namespace Kinra.Game.Core;

public interface ICheckingAccount
{
    float CheckingAmount { get; }
}

public interface IKinraRank
{
    int CurrentKinraRank { get; }

    /// <summary>Where the current rank begins. Kinra cannot fall below it.</summary>
    int MinValue { get; }

    void LevelUp();
}

public interface IStatEffects
{
    /// <summary>Floats a change up from "Money", "Debt", "PMood", "FinLit" or "Kinra".</summary>
    void DisplayParameter(string stat, float change);
}

public interface IMoodBoosts
{
    /// <summary>Ends the boosts whose time is up.</summary>
    void UpdateAllPMoodItem();
}

public interface ITallies
{
    /// <summary>Drops the tallies whose time is up.</summary>
    void UpdateAllTallyExpiry();
}
