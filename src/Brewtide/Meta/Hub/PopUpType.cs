namespace Brewtide.Meta;

/// <summary>The screens that the hub opens by itself.</summary>
public enum PopUpType
{
    ReceiveReward = 0,
    ShowNewGoal = 1,
    ReviewGame = 2,
    LoginReward = 3,
    PhoneModelReward = 4,
    SequelComingSoon = 5,
}
