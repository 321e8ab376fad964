/*
 * Checks that the network manager answers a picture request with a texture or with null, also for
 * wrong content, a failed download or silence. Fetch turns the answer into a line in Heard, and
 * Serve offers bytes through a file URI, so no server is needed.
 */
using Brewtide.Platform;
using Vexlore.Network;

namespace Brewtide.Tests.Framework;

public sealed class NetworkManagerTests : FrameworkTest
{
    [Fact]
    public void OnlyAPictureIsDeliveredAsOne()
    {
        Fetch(Serve("picture", Texture.FromPixels(2, 1, [Color.White, Color.Black]).EncodePng()));
        Fetch(Serve("page", "<html>"u8.ToArray()));
        Fetch("https://example.invalid/picture.png");
        // Even a local file is not answered within the call; the callbacks run during later steps.
        AssertHeard();

        Game.Step(2);

        AssertHeard("2 wide", "none", "none");
    }

    [Fact]
    public void ASilentServerIsGivenTenSeconds()
    {
        Services.Current = Services.Current with { Web = new SilentWeb() };
        Fetch("anywhere");

        Game.Wait(9.9f);
        AssertHeard();
        Game.Wait(5);
        AssertHeard("none");
    }

    private void Fetch(string url) =>
        NetworkManager.Instance.LoadTexture(url, picture => Heard.Add(picture is null ? "none" : $"{picture.Width} wide"));

    private string Serve(string name, byte[] bytes)
    {
        var file = Path.Combine(Game.DataFolder, name);
        File.WriteAllBytes(file, bytes);
        return new Uri(file).AbsoluteUri;
    }

    private sealed class SilentWeb : IWeb
    {
        /// <summary>
        /// This download is never completed, so only the time limit can end the request.
        /// </summary>
        public Download Get(string url) => new();
    }
}
