/*
 * Poses a two-bone puppet from rig, clip and skin files given as text, then checks pixels, the
 * bones' places and the player's events. The constructor adds the puppet once the studio holds
 * those files. Tests steer it through Player and let time pass with Game.Wait. In the files 128
 * units make one unit of the scene and y points down, so a move of 128 lowers the body by 1.
 */
using static Brewtide.Tests.Engine.Studio;

namespace Brewtide.Tests.Engine;

public sealed class RigTests : IDisposable
{
    private readonly RigRenderer puppet;
    private readonly Studio studio = new(
        ("art/folk/puppet_red.svg", Skin("#f00")),
        ("art/folk/puppet_white.svg", Skin("#fff")),
        ("rigs/clips/common.json", """
            { "clips": { "idle": { "duration": 1, "bones": { "tail": { "rotate": [[0, 5]] } }, "events": [[0, "beat"]] } } }
            """),
        ("rigs/puppet.json", """
            { "bundle": "folk", "defaultSkin": "puppet_red", "clipsFrom": "common",
              "bones": [{ "name": "body", "pivot": [0, 0] }, { "name": "arm", "parent": "body", "pivot": [0, -128] }],
              "slots": [{ "name": "torso", "bone": "body" }, { "name": "arm", "bone": "arm", "order": 5 }],
              "clips": { "wave": { "duration": 0.5,
                "bones": { "body": { "move": [[0, 0, 0], [0.5, 0, 128, "out"]] }, "arm": { "rotate": [[0, 0], [0.5, -90]] } },
                "slots": { "arm": { "piece": [[0.25, "arm_long"]] } } } } }
            """));

    public RigTests() => Add(puppet = new RigRenderer("puppet"));

    private RigPlayer Player => puppet.Player;

    public void Dispose() => studio.Dispose();

    [Fact]
    public void AClipPosesBonesSwapsPiecesAndHoldsItsEnd()
    {
        // The follower tracks the arm bone, so it shows where the pivot went even though the
        // pieces are only pixels.
        var follower = puppet.Follow("arm")!;
        studio.Sees((0, 0.5f, Red), (0.7f, 1, Green), (1.3f, 1, Color.Black));

        Player.SetSkin("puppet_white");
        Player.Play("wave");
        studio.Game.Wait(2);

        // The body sank by 1, so the torso spans -1 to 0 and the arm's pivot, once at height 1, is
        // at the origin. The arm points up, and at 1.3 only the long piece, 192 / 128 = 1.5, can
        // be seen. The file's -90 is 90 in the scene because y is turned over.
        studio.Sees((0, -0.5f, Color.White), (0, 1.3f, Blue), (0.7f, 0, Color.Black));
        Assert.Equal(0, follower.Position.Length(), precision: 3);
        Assert.Equal(90, follower.LocalAngle, precision: 3);
    }

    [Fact]
    public void SlotsWithAnOrderReachOverWhatCoversTheRest()
    {
        // Order 2 lies above the torso, which has no order of its own, and below the arm's 5.
        Add(Square(Color.White, order: 2)).LocalScale = new Vector3(4);
        studio.Sees((0, 0.5f, Color.White), (0.7f, 1, Green));

        puppet.UsesSlotOrders = false;
        studio.Sees((0.7f, 1, Color.White));
    }

    /// <summary>
    /// Wave lasts 0.5. No delay means at its end, 0.2 cuts it short, and 0.9 leaves it holding its
    /// last pose until then.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(0.2f, 0.2f)]
    [InlineData(0.9f, 0.9f)]
    public void AQueuedClipTakesOverAfterTheEndOrItsDelay(float delay, float takesOverAt)
    {
        List<string> heard = [];
        Player.Ended += clip => heard.Add($"{clip} ended in {Player.CurrentClip}");
        Player.Signalled += heard.Add;
        Player.Play("wave");
        Player.Queue("idle", loop: true, delay);

        studio.Game.Wait(takesOverAt - 0.05f);
        Assert.Equal("wave", Player.CurrentClip);
        studio.Game.Wait(0.1f);
        Assert.Equal("idle", Player.CurrentClip);
        studio.Game.Wait(2.2f);
        // Idle has run for 2.25 seconds, so its beat at 0 was heard at 0, 1 and 2. Ended is raised
        // while CurrentClip is still the old clip, and also when that clip was cut short.
        Assert.Equal(["wave ended in wave", "beat", "beat", "beat"], heard);
    }

    [Fact]
    public void UnknownNamesAreFailuresThatChangeNothing()
    {
        Player.Play("idle", loop: true);

        var failures = studio.Game.FailuresOf(() =>
        {
            Player.Play("dance");
            Player.SetSkin("puppet_gold");
            Assert.Null(Art.Rig("marionette"));
        });

        Assert.Equal((3, "idle", "puppet_red"), (failures.Count, Player.CurrentClip, Player.Skin));
    }

    // The long arm reaches beyond the skin's frame.
    private static string Skin(string color) => Markup(
        "-32 -160 160 160",
        $"<g id='torso'>{Box(-32, -128, 64, 128, color)}</g><g id='arm'>{Box(0, -144, 128, 32, "#0f0")}</g>"
            + $"<g id='arm_long' display='none'>{Box(0, -144, 192, 32, "#00f")}</g>",
        "data-rig='puppet'");
}
