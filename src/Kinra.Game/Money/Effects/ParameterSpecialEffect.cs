using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>The icons for every change below a limit.</summary>
public sealed record ValueSpecialEffect(float ValueIndicator, IReadOnlyList<string> SpecialEffectItem);

/// <summary>How the changes of one stat are shown.</summary>
/// <param name="SpecialEffectItem">The bands, by rising limit.</param>
/// <param name="IsBurden">More of it is bad news.</param>
public sealed record ParameterSpecialEffect(
    string ParameterName,
    IReadOnlyList<ValueSpecialEffect> SpecialEffectItem,
    string SetCurrencySymbol = "",
    bool IsBurden = false)
{
    public static IReadOnlyList<ParameterSpecialEffect> ReadAll(Resources resources) =>
        resources.ReadJson<ParameterSpecialEffect[]>("scenes/stat-effects");

    public IReadOnlyList<string> IconsFor(float change) =>
        SpecialEffectItem.FirstOrDefault(band => change < band.ValueIndicator)?.SpecialEffectItem ?? [];

    /// <summary>"+$12.5" or "$-12.5" for money; a stat counted in money too, such as debt, takes its sign as well.</summary>
    public string TextFor(float change) => (change > 0 ? "+" : "") + SetCurrencySymbol + change.ToText();

    public bool IsGoodNews(float change) => IsBurden ? change <= 0 : change > 0;
}
