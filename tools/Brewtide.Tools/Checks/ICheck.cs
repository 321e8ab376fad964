namespace Brewtide.Tools;

/// <summary>One part of <c>check</c>, found by being declared. It runs on a bare stage of its own.</summary>
public interface ICheck
{
    void Run(Findings findings);
}
