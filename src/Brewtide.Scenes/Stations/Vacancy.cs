namespace Brewtide.Scenes;

/// <summary>Dresses a place that no station stands in yet, and clears away once one does.</summary>
internal sealed class Vacancy(Func<bool> isTaken) : Component
{
    protected override void OnLateUpdate() => Node.SetActive(!isTaken());
}
