using Brewtide.Day;

namespace Brewtide.Tutorial;

/// <summary>Brings on the gnome, with a face and a gesture.</summary>
public sealed class TutorialGnomeAction : ScreenPointAction
{
    public required Gnome gnome;

    public override void LoadTutorialActionData(TutorialActionData data, bool useSafeArea)
    {
        base.LoadTutorialActionData(data, useSafeArea);
        TurnAndScale();
        if (Table.TextForKey("Emotion") is { } emotion)
        {
            gnome.SetEmotion(emotion);
        }

        if (Table.TextForKey("Action") is { } action)
        {
            gnome.SetAction(action);
        }

        if (Table.TextForKey("NoTalk") is null)
        {
            gnome.Talk();
        }
        else
        {
            gnome.NoTalk();
        }
    }

    public override void ExitTutorialAction()
    {
        // His chatter would otherwise run on into the next line's.
        gnome.NoTalk();
        Node.Destroy();
    }
}
