namespace Brewtide.Shell;

/// <summary>The game's verifier: a build is playable unless it is marked otherwise.</summary>
public sealed class BrewtideVerifier : PlayVerifier
{
    public override void VerifyPlayMode()
    {
        if (!_canPlayBuild)
        {
            BreakOnFailedVerification();
        }
    }
}
