namespace Brewtide.Platform;

/// <summary>A download under way. Once it is done it has either its bytes or an error.</summary>
public sealed class Download : Operation
{
    public byte[] Bytes { get; private set; } = [];

    public string? Error { get; private set; }

    public void Succeed(byte[] bytes)
    {
        Bytes = bytes;
        Complete();
    }

    public void Fail(string error)
    {
        Error = error;
        Complete();
    }
}
