namespace Brewtide.Day;

/// <summary>Whoever a <see cref="CustomerWalker"/> carries.</summary>
public interface ICustomerWalk
{
    void WillBeginWalking(CustomerWalkState targetState);

    void DidFinishWalking(CustomerWalkState targetState);
}
