namespace Brewtide.Engine;

/// <summary>The keys that went down in this frame.</summary>
public static class Keys
{
    private static readonly PerRun<List<Action>> Claims = new(() => []);

    /// <summary>The phone's back key; Escape on a desktop.</summary>
    public static bool BackPressed => Runtime.Current.Input.BackPressed;

    /// <summary>The characters typed, with "\b" for backspace and "\n" for enter.</summary>
    public static string Typed => Runtime.Current.Input.Typed;

    public static bool WasTyped(char letter) => Typed.Contains(letter, StringComparison.OrdinalIgnoreCase);

    /// <summary>Until it is released, the back key goes to the latest claim alone, and the game does not see it.</summary>
    public static void ClaimBack(Action pressed) => Claims.Value.Add(pressed);

    public static void ReleaseBack(Action pressed) => Claims.Value.Remove(pressed);

    internal static Action? BackClaim => Claims.Value is [.., var latest] ? latest : null;
}
