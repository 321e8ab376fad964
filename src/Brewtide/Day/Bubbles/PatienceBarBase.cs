namespace Brewtide.Day;

/// <summary>Something that shows a customer's patience and their level of satisfaction.</summary>
public class PatienceBarBase : Component
{
    public int PatienceLevel { get; private set; }

    public virtual void ChangeLevel(int level) => PatienceLevel = level;

    public virtual void SetProgress(float percentage)
    {
    }
}
