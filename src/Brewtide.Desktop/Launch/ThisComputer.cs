/*
 * Builds the DeviceInfo for this machine by copying a default one and replacing its model, id,
 * language and memory with what the caller, the runtime and SDL supply.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Brewtide.Desktop;

/// <summary>The facts that the game asks a phone for, as this computer has them.</summary>
internal static unsafe class ThisComputer
{
    public static DeviceInfo Describe(string deviceId)
    {
        var usual = new DeviceInfo();
        return usual with
        {
            Model = RuntimeInformation.OSDescription,
            UniqueId = deviceId,
            Language = PreferredLanguage() ?? usual.Language,
            MemoryMegabytes = SDL_GetSystemRAM(),
        };
    }

    private static string? PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var parts = locales is null || count == 0
            ? []
            : new[] { PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country) };
        // SDL returns the list and its strings as one block, so the strings are copied into parts
        // before it is freed.
        SDL_free(locales);
        // "en" with "US" gives "en-US", and a null country leaves "en"; an empty list or another
        // length of language gives null, so Describe keeps the default.
        return parts is [{ Length: 2 or 3 }, _] ? string.Join('-', parts.OfType<string>()) : null;
    }
}
