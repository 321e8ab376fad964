/*
 * Builds the node tree of the screen that offers coins for connecting an account, registered as
 * the template for FacebookFrame. The controls come first, then the frame that receives them
 * through its initialiser, and last the clicks, because their handlers are methods of that frame.
 */
using Brewtide.Shell;
using static Brewtide.Constants.Constants;

namespace Brewtide.Scenes;

/// <summary>The invitation to connect an account.</summary>
public static class AccountScreen
{
    [Template(nameof(FacebookFrame))]
    public static Node Build()
    {
        var reward = Kit.Panel(
            "row_gold",
            Ui.Row(
                Kit.Gap,
                Ui.Text("AccountFrame.Reward", Styles.Caption.Left().Wrapping()).GrowsWide().Tall(48),
                Kit.Amount("universal_coin", "+" + FormattedCoins(FacebookFrame.RewardCoins), Styles.Heading))
                .Stretched(20, 0, 20, 4)).Named("Reward").Sized(390, 72);
        var text = Ui.Column(
            Kit.Gap, Ui.Text("AccountFrame.Message", Styles.Body with { Size = 20 }).GrowsWide().GrowsTall(), reward);
        var social = Kit.Button("ConnectFacebook", "AccountFrame.Button", width: 300, icon: "icon_social");
        var apple = Kit.Button("ConnectApple", "AccountFrame.Button", width: 300, icon: "icon_key");
        // The title key is empty and the label inside is fetched by name, so the wording is left
        // to the frame, which holds it as _title.
        var dialog = Kit.Pictured("", Ui.Image("picture_cloud"), text, social, apple).Out("Title", out Label title);

        var okay = Kit.Button("Okay", "Button.OK!");
        var errorText = Ui.Label("", Styles.LargeBody);
        var error = Kit.Overlay("Error", Kit.Pictured("Connect.Failed.Title", Ui.Icon("icon_warning", 120), errorText, okay));
        var frame = new FacebookFrame
        {
            _title = title,
            _fbButton = social,
            _appleButton = apple,
            errorModal = error,
            errorText = errorText.Require<Label>(),
            rewardOffer = reward,
        };
        // Both buttons share one handler that takes no argument, so the press itself does not tell
        // the frame which button was used.
        social.OnClick(frame.DidPressConnect);
        apple.OnClick(frame.DidPressConnect);
        // Okay hides just the error overlay, so the player is back at the invitation beneath and
        // can try again.
        okay.OnClick(() => error.SetActive(false));
        return Kit.PopUp(frame, dialog.Closable(frame.DidPressBack)).With(error);
    }
}
