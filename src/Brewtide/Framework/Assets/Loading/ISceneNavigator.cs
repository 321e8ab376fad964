namespace Brewtide.Framework;

/// <summary>The side of the screen registry that changes scenes behind the loading overlay.</summary>
public interface ISceneNavigator
{
    void NavigateToScene(string target);
}
