/*
 * Lists the root nodes of the systems scene: the camera, configuration, sound, texts, game data,
 * services, tutorial, purchases and the layers that lie over other screens. The helpers below
 * Build first make the parts that others refer to, then put both on a node, so that a manager and
 * the tree share one instance.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.Shell;
using Vexlore.Config;

namespace Brewtide.Scenes;

/// <summary>The scene that the boot passes through. All that it holds but its camera lives on for good.</summary>
public static class SystemsScene
{
    /// <summary>
    /// The services' nodes are spread into the list at their place. Their conflict callback reads
    /// BTFrameManager.Instance only when it runs, so that manager need not exist while this list is
    /// being built.
    /// </summary>
    [Scene(SceneNames.Systems)]
    public static IEnumerable<Node> Build() =>
    [
        Camera.Build(),
        new Node("SharedConfiguration").With(new SharedConfiguration()),
        EffectsPlayer(),
        MusicPlayer(),
        new Node("Localization").With(new KeepAlive(), new LocalizationManager()),
        new Node("GameData").With(new KeepAlive(), new GameDataManager()),
        .. ServiceTemplates.All(static (local, cloud, answer) =>
            BTFrameManager.Instance.ShowConflictResolver(local, cloud, answer.Invoke)),
        TutorialOverlay.Build(),
        new Node("Purchases").With(new KeepAlive(), new Purchaser(), new PurchaseReceiver()),
        BlurBackdrop(),
        BlockingSpinner(),
        CurrencyTemplates.CoinLayer().With(new KeepAlive()),
    ];

    /// <summary>
    /// The manager plays through the very source that stands beside it on the node, so the two live
    /// equally long.
    /// </summary>
    private static Node EffectsPlayer()
    {
        var source = new AudioSource();
        return new Node("AudioManager").With(
            new KeepAlive(), source, new AudioManager { audioSource = source, buttonPress = Sounds.Clip("button_click") });
    }

    /// <summary>
    /// Has an AudioSource of its own, so that changing the music's clip leaves the source of the
    /// button sounds alone.
    /// </summary>
    private static Node MusicPlayer()
    {
        var source = new AudioSource();
        return new Node("BGMPlayer").With(
            new KeepAlive(), source, new BGMPlayer { bgmSource = source, defaultBGM = Sounds.Clip("music_menu") });
    }

    /// <summary>
    /// The panel gets a new Material, so values set on it do not reach other users of the same
    /// shader.
    /// </summary>
    private static Node BlurBackdrop() =>
        Ui.Canvas("Backdrop", Layers.Blur, Ui.Fill(Color.White).Named("Blur").Stretched().With(new BlurShaderPanel
        {
            material = new Material(Shaders.BackdropBlur),
            darkColor = Color.Hex("8272A6"),
            darkerColor = Color.Hex("5A4C80"),
        })).With(new KeepAlive());

    private static Node BlockingSpinner()
    {
        var container = Kit.Overlay("Waiting", Ui.Icon("spinner", 110).Named("Spinner").Out(out Box spinner));
        var canvas = Ui.Canvas("LoadingIndicator", Layers.Spinner, container);
        // The tag comes from LoadingIndicator's own constant, so the two cannot drift apart. It
        // goes on the canvas, the root, and not on the container inside.
        canvas.Tag = LoadingIndicator.NodeTag;
        return canvas.With(new KeepAlive(), new LoadingIndicator { loadingContainer = container, loadingIndicator = spinner });
    }
}
