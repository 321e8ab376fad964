namespace Brewtide.Tools;

/// <summary>A group of pictures for <c>shots</c>, found by being declared. No game runs while they are listed.</summary>
public interface IShots
{
    IEnumerable<Shot> List();
}
