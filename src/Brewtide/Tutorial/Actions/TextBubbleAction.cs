/*
 * Fills a speech bubble from its action's table: the main text, an optional second line, a size
 * and the side of the tail. The base class places the bubble first; then Words turns the
 * "PrimaryText" key and its "Parameters" into the wording, unless "RawText" supplies it.
 */
using Brewtide.Framework;

namespace Brewtide.Tutorial;

/// <summary>What the gnome says, with a small second line beneath it.</summary>
public sealed class TextBubbleAction : ScreenUIPointAction
{
    private const int MostParameters = 3;

    public required Label primaryText;
    public required Label secondaryText;

    /// <summary>Mirrored to turn the bubble's tail to the left.</summary>
    public required Node caretParent;

    public string tutorialKey = "";
    public string?[] paramsArray = [];
    public string primaryValue = "";

    public bool IsLeft
    {
        get;
        set => caretParent.LocalScale = new Vector3((field = value) ? -1 : 1, 1, 1);
    }

    public override void LoadTutorialActionData(TutorialActionData data, bool useSafeArea)
    {
        Node.SetParent(TutorialManager.Current.Canvas.Node, keepWorldPosition: false);
        base.LoadTutorialActionData(data, useSafeArea);
        Node.LocalScale = Vector3.One;
        Node.LocalPosition = Node.LocalPosition with { Z = 0 };

        // When "RawText" is there, Words does not run, so tutorialKey, paramsArray and
        // primaryValue keep their earlier values.
        primaryText.Text = Table.GetValueForKey("RawText") ?? Words();
        secondaryText.Enabled = Table.ContainsKey("SecondaryText");
        secondaryText.Text = Table.TextForKey("SecondaryText")?.Translate() ?? "";
        myTransform.Size = Table.SizeForKey("Dimensions") ?? myTransform.Size;
        // The presence of the key decides, whatever its value.
        IsLeft = Table.ContainsKey("Left");
    }

    public override void ExitTutorialAction() => Node.IfAlive()?.Destroy();

    /// <summary>A parameter may itself be the key of a text, as a guest's name is.</summary>
    private static object Wording(string? parameter) => parameter is null ? "" : Strings.Find(parameter) ?? parameter;

    private string Words()
    {
        if (Table.TextForKey("PrimaryText") is not { } key)
        {
            return "";
        }

        (tutorialKey, primaryValue) = (key, key.Translate());
        paramsArray = Array.ConvertAll(Table.TextForKey("Parameters")?.Split(',') ?? [], TutorialManager.GetStringForKey);
        // One to three parameters are put into the text, so "A,B" fills in two. With none, or with
        // four or more, the plain translation is returned.
        return paramsArray.Length is > 0 and <= MostParameters
            ? key.Translate(Array.ConvertAll(paramsArray, Wording))
            : primaryValue;
    }
}
