using System.Globalization;

namespace Brewtide.Stations;

/// <summary>Shows what a station has just cost, as a number that floats up from it.</summary>
public sealed class ExpenseSpriter : Component
{
    public const string NodeTag = nameof(ExpenseSpriter);

    public readonly List<ExpenseSprite> activeObjects = [];
    public required Template expensePrefab;

    /// <summary>How far a text may stray from its place, so that a run of them does not stack up exactly.</summary>
    public float offsetValue = 0.1f;

    public static ExpenseSpriter? Existing => Scene.FindTagged(NodeTag)?.Get<ExpenseSpriter>();

    public void MakeExpense(float cost, Vector3 position) =>
        MakeExpense("-" + cost.ToString(CultureInfo.InvariantCulture), position);

    public void MakeExpense(string cost, Vector3 position)
    {
        if (cost == "-0")
        {
            return;
        }

        var expense = expensePrefab.Instantiate<ExpenseSprite>(Node);
        expense.text.Text = cost;
        expense.Node.Position = position + new Vector3(Stray(), Stray(), 0);
        activeObjects.Add(expense);
    }

    public void DidAnimate(ExpenseSprite expense)
    {
        activeObjects.Remove(expense);
        expense.Node.Destroy();
    }

    protected override void OnAttach() => Node.Tag = NodeTag;

    private float Stray() => Chance.Decoration.Range(-offsetValue, offsetValue);
}
