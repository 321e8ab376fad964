namespace Brewtide.Day;

/// <summary>The stages of a day. The pregame card shows while the phase is still <see cref="Invalid"/>.</summary>
public enum GamePhase
{
    Invalid = 0,
    Pregame = 1,
    Intro = 2,
    Game = 3,
    Outro = 4,
    EventBonus = 5,
    Postgame = 6,
}
