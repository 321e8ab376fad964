namespace Brewtide.Engine;

/// <summary>The keys that went down in this frame.</summary>
public static class Keys
{
    /// <summary>The phone's back key; Escape on a desktop.</summary>
    public static bool BackPressed => Runtime.Current.Input.BackPressed;

    /// <summary>The characters typed, with "\b" for backspace and "\n" for enter.</summary>
    public static string Typed => Runtime.Current.Input.Typed;

    public static bool WasTyped(char letter) => Typed.Contains(letter, StringComparison.OrdinalIgnoreCase);
}
