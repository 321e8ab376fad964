namespace Brewtide.Stations;

/// <summary>A goblin with its eye on a snack.</summary>
public interface ISnackGoblinDelegate
{
    void SnackIsDragged();
}
