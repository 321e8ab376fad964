/*
 * Builds the props of the guest draw and scripts their motion against one clock of beats in
 * seconds. The constructor makes the nodes and particle systems; Idle returns a timeline that puts
 * the props in their hidden pose, and Reveal one that carries the same nodes through to 4.55
 * seconds. Reveal also calls back into the GatchaPanel it is given, so sounds, picture and panel
 * state follow the same beats as the motion.
 */
using Brewtide.Meta;

namespace Brewtide.Scenes;

/// <summary>The props of the guest draw, and how they move.</summary>
internal sealed class DrawScene
{
    // The beats of the reveal, in seconds.
    public const float Revealed = 3.6f;
    public const float Told = Revealed + 0.15f;
    /// <summary>
    /// At 4.15 the flash has gone (3.95) and the card has settled (4.05), so the screenshot taken
    /// on this beat catches a still picture.
    /// </summary>
    public const float Captured = Revealed + 0.55f;

    /// <summary>
    /// The beats must stay in ascending order. Key lists below mix them with bare numbers, such as
    /// 0.78 between Sent - 0.05 and Landed, so moving a beat means checking its neighbours too.
    /// </summary>
    private const float Sent = 0.5f;
    private const float Landed = 1.05f;
    private const float Unsealed = 1.5f;
    private const float Opened = 1.85f;
    private const float Drawn = 2.5f;
    private const float Presented = 2.9f;
    private const float Finished = Captured + 0.4f;

    private const float HingeY = 40;

    private readonly Node mailbox;
    private readonly Node envelopeBack;
    private readonly Node envelopeFront;
    private readonly Node openFlap;
    private readonly Node shutFlap;
    private readonly Node seal;
    private readonly Node card;
    private readonly Node rays;
    private readonly Node flash;
    private readonly ParticleSystem sealBurst;
    private readonly ParticleSystem gathering;
    private readonly ParticleSystem revealBurst;

    public DrawScene(int particleLayer)
    {
        rays = Ui.Box("Rays", Ui.Image("glow", Palette.Pink).Sized(900, 900), Kit.Sunburst(820, Palette.Cream));
        // The reveal squashes, shakes and fades the outer box while the Motion sways the image
        // inside it, so the two never write to the same node. The bottom pivot keeps the foot in
        // place.
        mailbox = Ui.Box(
            "Mailbox",
            Ui.Image("draw_mailbox").Pivoted(Anchor.Bottom).Scaled(1.12f).With(new Motion { Sway = 1.2f, Seconds = 3 }))
            .Sized(0, 0).At(0, -205).With(new Group());
        openFlap = Flap("draw_envelope_flap_open");
        shutFlap = Flap("draw_envelope_flap");
        seal = Ui.Image("draw_seal").At(0, -74);
        // The envelope is two nodes so that the card can be drawn between them. The open flap
        // belongs to the back half and the shut flap and seal to the front.
        envelopeBack = Ui.Box("EnvelopeBack", openFlap, Ui.Image("draw_envelope_back"));
        envelopeFront = Ui.Box("EnvelopeFront", Ui.Image("draw_envelope_front"), shutFlap, seal);
        card = Ui.Box("Drawn", GuestCards.Animated(out var portrait));
        flash = Ui.Fill(Palette.Cream).Stretched();
        Portrait = portrait;
        // Child order is drawing order: the card lies between the envelope halves and the flash
        // covers everything. The particles stand outside the clipped box, so bursts may spill over
        // its edge.
        Stage = GuestScreen.Stage(
            Ui.Box("Props", rays, mailbox, envelopeBack, card, envelopeFront, flash).Stretched(6).Clipped(),
            Showcase.Particles("SparkleBurst", particleLayer, out sealBurst).At(0, -50),
            Showcase.Particles("DrawGathering", particleLayer, out gathering),
            Showcase.Particles("DrawReveal", particleLayer, out revealBurst));
    }

    public Node Stage { get; }

    public GuestPortrait Portrait { get; }

    /// <summary>
    /// Single keys at time 0 set a pose without motion. The mailbox is left out and stays in view.
    /// </summary>
    public Timeline Idle() => new Timeline()
        .Scale(rays, (0, 0)).Scale(card, (0, 0)).Scale(envelopeBack, (0, 0)).Scale(envelopeFront, (0, 0))
        .Fade(flash, (0, 0));

    public Timeline Reveal(GatchaPanel panel)
    {
        var reveal = new Timeline()
            .Scale(
                mailbox,
                (0, 1, 1),
                (0.35f, 1.14f, 0.82f),
                (Sent, 0.9f, 1.12f, Ease.Out),
                (0.75f, 1, 1),
                (Landed, 0.85f, 0.85f))
            .Rotate(mailbox, (0, 0), (0.08f, 3), (0.16f, -3), (0.24f, 3), (0.32f, -2), (0.4f, 0))
            .Fade(mailbox, (0.7f, 1), (Landed, 0));
        // Both halves get identical keys; any difference would pull the envelope apart around the
        // card.
        Fly(reveal, envelopeBack);
        Fly(reveal, envelopeFront);
        // The flap is folded with two sprites: the shut one flattens to nothing at 1.7, just as
        // the open one starts to rise from nothing. The card jumps to 0.52 at 1.5 while the
        // envelope hides it, and grows to full size as the envelope drops away.
        return reveal
            .Scale(seal, (Landed + 0.15f, 1), (Unsealed, 1.5f), (Unsealed + 0.1f, 0, Ease.In))
            .Scale(shutFlap, (Unsealed + 0.05f, 1, 1), (Opened - 0.15f, 1, 0, Ease.In))
            .Scale(openFlap, (Opened - 0.15f, 1, 0), (Opened + 0.05f, 1, 1, Ease.Back))
            .Scale(
                card,
                (0, 0), (Unsealed, 0.52f, Ease.Step), (Drawn, 0.62f), (Presented, 1, Ease.Back), (Revealed - 0.05f, 0.9f),
                (Revealed + 0.12f, 1.3f, Ease.Out), (Revealed + 0.45f, 1.15f))
            .Move(card, (Opened, 0, -42), (Drawn, 0, 115, Ease.Out), (Presented, 0, 0))
            .Rotate(
                card,
                (Presented, 0), (3.05f, 2), (3.18f, -3), (3.29f, 4), (3.38f, -5), (3.46f, 6), (3.53f, -6), (Revealed, 0))
            .Scale(rays, (Presented, 0), (Revealed - 0.05f, 0.45f), (Revealed + 0.3f, 1, Ease.Out))
            .Fade(flash, (Revealed - 0.1f, 0), (Revealed, 1, Ease.In), (Revealed + 0.35f, 0, Ease.Out))
            .Call(Sent, panel.DidAnimateEnvelope)
            .Call(Unsealed, panel.DidAnimateInsignia)
            .Call(Unsealed, sealBurst.Restart)
            .Call(Opened, panel.DidAnimateEnvelope)
            .Call(Presented - 0.1f, gathering.Restart)
            .Call(Revealed, panel.DidAnimateFrame)
            .Call(Revealed, panel.DidReveal)
            .Call(Revealed, revealBurst.Restart)
            .Call(Captured, panel.TakeScreenshot)
            .Call(Finished, panel.DidFinishAnimation);
    }

    /// <summary>
    /// The two offsets cancel out at full scale, but scaling the box folds the sprite about y = 40.
    /// At half height its centre lies at 40 - 20 = 20, and at zero it is a line on the hinge.
    /// </summary>
    private static Node Flap(string sprite) => Ui.Box("Flap", Ui.Image(sprite).At(0, -HingeY)).At(0, HingeY);

    /// <summary>Out of the slot in an arc, a shiver, and away once the card between the two halves is out.</summary>
    private static void Fly(Timeline reveal, Node envelopeHalf) => reveal
        .Scale(envelopeHalf, (0, 0), (Sent - 0.05f, 0.2f, Ease.Step), (Landed, 1.15f, Ease.Back))
        .Move(
            envelopeHalf,
            (Sent - 0.05f, 0, 20),
            (0.78f, 30, 150, Ease.Out),
            (Landed, 0, 22, Ease.In),
            (Opened, 0, 22),
            (Drawn - 0.15f, 0, -50),
            (Presented, 0, -480, Ease.In))
        .Rotate(
            envelopeHalf,
            (Sent, -40),
            (0.8f, 16),
            (Landed, 0),
            (1.2f, 3),
            (1.3f, -3),
            (1.4f, 3),
            (Unsealed, 0),
            (Drawn, 0),
            (Presented, 12));
}
