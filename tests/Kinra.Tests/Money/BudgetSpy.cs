/*
 * Stands in for the budget book in a scene, keeping reported spending as text.
 */
using Kinra.Game.Core;
using Kinra.Game.Money;

namespace Kinra.Tests.Money;

sealed class BudgetSpy : Component, IBudgetBook
{
    public List<string> Entries { get; } = [];

    public void InGameAddItem(string category, float amount) => Entries.Add($"{category} {amount.ToText()}");
}
