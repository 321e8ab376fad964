namespace Brewtide.Day;

// The day's clock, which the player's pause and a tutorial's hold can each stop.
public sealed partial class GameManager
{
    private const float CountdownSeconds = 10;

    private readonly TimeChangeEvent timeLeft = new(1);
    private Nimbit.Task? timeTask;
    private float timeMult;
    private float dayStartTime;
    private float lastSpeed;
    private bool triggerCountdown;

    // Added up in double precision: a day's worth of float frame times would drift by more than a frame.
    private double openSeconds;

    /// <summary>Seconds that the shop has been open.</summary>
    public float runningTime
    {
        get => (float)openSeconds;
        private set => openSeconds = value;
    }

    /// <summary>The day's length in seconds.</summary>
    public float maxTime { get; private set; }

    /// <summary>False while a tutorial holds the clock.</summary>
    public bool timeActive { get; private set; }

    public void PauseGame(bool isPaused)
    {
        // The closing countdown ticks in step with the clock, so it holds its breath with it.
        if (isPaused)
        {
            timeTask?.Pause();
            lastSpeed = Time.Scale;
            Time.Scale = 0;
            audioSource.Pause();
        }
        else
        {
            timeTask?.Resume();
            lastSpeed = lastSpeed > 0 ? lastSpeed : 1;
            Time.Scale = lastSpeed;
            audioSource.UnPause();
        }
    }

    /// <summary>Holds or releases the clock alone: the shop goes on.</summary>
    public void StopTime(bool shouldStop)
    {
        timeActive = !shouldStop;
        if (shouldStop)
        {
            timeTask?.Pause();
        }
        else
        {
            timeTask?.StartOrResume();
        }
    }

    public void ForceEndDay() => runningTime = maxTime;

    private void InitializeGame()
    {
        maxTime = GetCurrentDayDuration();
        runningTime = 0;
        timeMult = 1 / maxTime;
        triggerCountdown = false;
        dayStartTime = Time.Now;
        AnnounceCoins();
        AnnounceTime();
    }

    private IEnumerator<Wait> RunTimer()
    {
        while (!Lapse.HasReached(openSeconds, maxTime))
        {
            openSeconds += Time.Delta;
            AnnounceTime();
            if (!triggerCountdown && Lapse.HasReached(openSeconds, maxTime - CountdownSeconds))
            {
                triggerCountdown = true;
                Play(countdownAudio);
            }

            yield return Wait.Frame;
        }

        Raise(new TimeRoutineEvent());
    }

    private void AnnounceTime()
    {
        timeLeft.time = (maxTime - runningTime) * timeMult;
        Raise(timeLeft);
    }
}
