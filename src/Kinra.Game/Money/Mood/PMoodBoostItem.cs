namespace Kinra.Game.Money;

/// <summary>A running boost: its mood has been given, and is taken back at its end.</summary>
public sealed class PMoodBoostItem
{
    public static readonly RecordSerializer<PMoodBoostItem> Serializer =
        new RecordSerializer<PMoodBoostItem>(() => new())
            .Property("PMoodEffectID", boost => boost.PMoodEffectID)
            .Property("PMoodEffectMagnitude", boost => boost.PMoodEffectMagnitude)
            .Property("PMoodEffectName", boost => boost.PMoodEffectName)
            .Property("PMoodEffectTime", boost => boost.PMoodEffectTime)
            .Property("PMoodExpectedEndTime", boost => boost.PMoodExpectedEndTime)
            .Property("PMoodCalculationCategory", boost => boost.PMoodCalculationCategory);

    public string PMoodEffectID { get; init; } = "";

    public int PMoodEffectMagnitude { get; init; }

    /// <summary>The name, or its localization key.</summary>
    public string PMoodEffectName { get; init; } = "";

    /// <summary>Its duration in game seconds.</summary>
    public float PMoodEffectTime { get; init; } = 1000;

    public float PMoodExpectedEndTime { get; init; } = 1000;

    public List<string> PMoodCalculationCategory { get; init; } = [];

    public float GetPMoodRemainingTime(float now) => PMoodExpectedEndTime - now;
}
