using Brewtide.Data;

namespace Brewtide.Stations;

/// <summary>Whatever a mixing cup pours into.</summary>
public interface ICupPourDelegate
{
    /// <summary>How far the stream falls; 0 leaves it as long as it is made.</summary>
    float GetFillHeight();

    /// <summary>Every frame of the stream, from 0 to 1.</summary>
    void SetDestinationFillProgress(float progress);

    /// <summary>The stream has ended: the fill is the receiver's now.</summary>
    void OnCupPour(Cup cup);

    /// <summary>The cup has tilted, and the stream starts.</summary>
    void DidStartPour(Fill fill);

    /// <summary>The cup is upright again. The receiver releases it and asks the rack for a new one.</summary>
    void DidFinishPour(Cup cup);
}
