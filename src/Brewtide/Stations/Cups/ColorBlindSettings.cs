namespace Brewtide.Stations;

/// <summary>Switches every liquid between plain colours and colours with patterns.</summary>
public static class ColorBlindSettings
{
    private const string On = "COLOR_BLIND_ON";
    private const string Off = "COLOR_BLIND_OFF";

    public static void EnableBlindMode() => Switch(from: Off, to: On);

    public static void DisableBlindMode() => Switch(from: On, to: Off);

    private static void Switch(string from, string to)
    {
        Shader.EnableKeyword(to);
        Shader.DisableKeyword(from);
    }
}
