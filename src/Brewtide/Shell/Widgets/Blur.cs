namespace Brewtide.Shell;

/// <summary>Eases the blurred backdrop in and out, where there is one.</summary>
public static class Blur
{
    public static void On() => BlurShaderPanel.Existing?.ShowBlur(animated: true);

    public static void Darker() => BlurShaderPanel.Existing?.ShowDarkerBlur(animated: true);

    public static void Off() => BlurShaderPanel.Existing?.HideBlur(animated: true);
}
