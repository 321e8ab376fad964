/*
 * Takes the day from the opening screen to the evaluation, one phase at a time. Hiding the pregame
 * screen starts the intro, a short wait leads into play, and StartOutro closes the shop. Hiding
 * the in-day screen then leads to the event bonus or straight to the postgame, where a second wait
 * brings up the evaluation. FrameDidHide decides each screen-driven step from the frame and the
 * phase together, so Phase has to be right before a screen is hidden.
 */
using Brewtide.Data;
using Brewtide.Meta;
using Brewtide.Shell;
using Brewtide.Tutorial;
using Vexlore.Touch;
using Vexlore.UI;

namespace Brewtide.Day;

// The way through the day. Most steps are taken when the screen of the step before has hidden.
public sealed partial class GameManager : IFrameDelegate
{
    private const float IntroSeconds = 1;
    private const float SecondsBeforeEvaluation = 0.5f;
    private const int FewestDropsForBonus = 3;

    public required Template pregameFrame;
    public required Template gameFrame;
    public required Template eventBonusFrame;
    public required Template evalFrame;

    private GamePhase _phase;
    private Routine? nextPhase;

    public GamePhase Phase
    {
        get => _phase;
        private set
        {
            // Stored before the event is raised, so that listeners who read Phase see the new one.
            _phase = value;
            Raise(new GamePhaseEvent(value));
        }
    }

    private static BTFrameManager Screens => BTFrameManager.Instance;

    /// <summary>The shop has closed and emptied. Whatever lies over the in-day screen goes with it.</summary>
    public void StartOutro()
    {
        // Comes before the in-day screen is hidden: FrameDidHide acts on that screen only in the
        // Outro phase, and the day would otherwise stop here.
        Phase = GamePhase.Outro;
        Screens.PopToIdentifier(FrameIds.Game, animated: true);
        Screens.HideCurrent(animated: true);
        TouchManager.SetTouchEnabled(false);

        // A last customer who left without paying is still in the street, and the music must not outlast the day.
        PlayDayEndAudio();
    }

    /// <summary>
    /// Screens that do not implement IDayScreen are passed over.
    /// </summary>
    void IFrameDelegate.FrameWillShow(Frame frame) => (frame as IDayScreen)?.SetData(dayData);

    void IFrameDelegate.FrameDidHide(Frame frame)
    {
        // A pair that is not listed does nothing, so hiding the in-day screen during the Game
        // phase does not move the day on.
        switch (frame.id, Phase)
        {
            case (FrameIds.Pregame, GamePhase.Invalid):
                StartIntro();
                break;
            // Has to stand before the plain Outro case, which takes what the condition turns away:
            // 3 drops with an active event earn the bonus screen, 2 go straight to the postgame.
            case (FrameIds.Game, GamePhase.Outro)
                when IsSeasonalDropsActive() && dayData.IntForKey(DayKeys.DropsEarned) >= FewestDropsForBonus:
                StartEventBonus();
                break;
            case (FrameIds.Game, GamePhase.Outro):
            case (FrameIds.EventBonus, GamePhase.EventBonus):
                StartPostGame();
                break;
        }
    }

    void IFrameDelegate.FrameDidFocus(Frame frame)
    {
    }

    void IFrameDelegate.FrameDidUnfocus(Frame frame)
    {
    }

    void IFrameDelegate.FrameDidShow(Frame frame)
    {
    }

    void IFrameDelegate.FrameWillHide(Frame frame)
    {
    }

    private static IEnumerator<Wait> After(float seconds, Action step)
    {
        yield return Wait.Seconds(seconds);
        step();
    }

    private void StartPregame()
    {
        TouchManager.SetTouchEnabled(false);
        Screens.Open<Frame>(pregameFrame);
        Play(dayStartAudio);
    }

    private void StartIntro()
    {
        PlayerManager.Instance.SetOngoingGameSession(true);
        Phase = GamePhase.Intro;
        Music.Play();
        Screens.Open<Frame>(gameFrame);
        nextPhase = StartRoutine(After(IntroSeconds, StartGame));
    }

    private void StartGame()
    {
        InitializeGame();
        // Needs maxTime from InitializeGame, and must exist unstarted before the tutorial loads. A
        // tutorial that calls StopTime(true) while loading clears timeActive, so the clock is not
        // started below; StopTime(false) starts it later.
        timeTask = new Nimbit.Task(this, RunTimer(), startImmediately: false);
        timeActive = true;
        TouchManager.SetTouchEnabled(true);
        TutorialManager.Current.LoadCurrentDay();
        if (timeActive)
        {
            timeTask.Start();
        }

        // Announced last, when the clock, touch and tutorial are set up.
        Phase = GamePhase.Game;
    }

    private void StartEventBonus()
    {
        Phase = GamePhase.EventBonus;
        Screens.Open<EventBonusFrame>(eventBonusFrame).SetDrops(dayData.IntForKey(Balance.SPECIAL_DROPS_EARNED_KEY));
    }

    private void StartPostGame()
    {
        TutorialConditionEvent.Raise("DAY_DID_END");
        Phase = GamePhase.Postgame;
        nextPhase = StartRoutine(After(SecondsBeforeEvaluation, ShowEvaluation));
    }

    private void ShowEvaluation()
    {
        // The evaluation is worked out before its screen opens, because FrameWillShow hands
        // dayData to the screen as it appears.
        EvaluatePlayer();
        Screens.Open<Frame>(evalFrame);
        TutorialManager.Current.LoadEndDay();
    }
}
