using Brewtide.Platform;
using Vexlore.Util;

namespace Vexlore.Network;

/// <summary>Downloads pictures. Each request is answered once: with the picture, or with null on any failure.</summary>
public sealed class NetworkManager : SingletonBehaviour<NetworkManager>
{
    private const float TimeoutSeconds = 10;

    public void LoadTexture(string url, Action<Texture?> result) => StartRoutine(FetchTextureFromWeb(url, result));

    public IEnumerator<Wait> FetchTextureFromWeb(string url, Action<Texture?> result)
    {
        var download = Services.Current.Web.Get(url);
        var waited = Lapse.StartWithThisFrame(TimeoutSeconds);
        while (!download.IsDone && !waited.IsOver)
        {
            yield return Wait.Frame;
        }

        result(download.IsDone && string.IsNullOrEmpty(download.Error) ? Texture.Decode(download.Bytes) : null);
    }
}
