using System.Diagnostics;

namespace Brewtide.Shell;

/// <summary>Lets a build that is not meant to be played stop in the debugger as it starts.</summary>
public class PlayVerifier : Component
{
    public bool _canPlayBuild = true;

    public virtual void VerifyPlayMode()
    {
    }

    public virtual void BreakOnFailedVerification()
    {
        if (Debugger.IsAttached)
        {
            Debugger.Break();
        }
    }
}
