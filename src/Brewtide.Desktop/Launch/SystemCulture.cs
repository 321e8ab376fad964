using System.Globalization;

namespace Brewtide.Desktop;

/// <summary>The culture of the system's locale, made before anything else reads it.</summary>
public static class SystemCulture
{
    /// <summary>
    /// A locale that names no culture that can be made, such as one with a modifier ("en_US.UTF-8@foo=bar"), gives
    /// the invariant culture. But the runtime words its failure to make the culture in the culture of its messages,
    /// which on this system it makes from the same locale, and ends the process in the loop. With the messages in the
    /// invariant culture while the system's is made, the fallback stands; and where there is one, the messages stay
    /// in the invariant culture too, as they are not made again. Under any other locale both are the system's, as
    /// before. The first thing that a program does, before a thread can read a culture.
    /// </summary>
    public static void Settle()
    {
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        if (!CultureInfo.CurrentCulture.Equals(CultureInfo.InvariantCulture))
        {
            CultureInfo.DefaultThreadCurrentUICulture = null;
        }
    }
}
