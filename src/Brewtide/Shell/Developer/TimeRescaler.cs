using System.Globalization;

namespace Brewtide.Shell;

/// <summary>Lets a developer speed the game up and slow it down.</summary>
public sealed class TimeRescaler : Component
{
    private const float Fastest = 100;

    public Label? text;

    public void SetTime(float time)
    {
        Time.Scale = Math.Clamp(time, 0, Fastest);
        text?.Text = "TIME SCALE:\n" + Time.Scale.ToString(CultureInfo.InvariantCulture);
    }

    public void AdjustTime(float scale) => SetTime(Time.Scale + scale);
}
