using Brewtide.Platform;

namespace Brewtide.Tests.Online;

/// <summary>The real backend, but for the requests that a test takes over.</summary>
internal sealed class MeddledBackend(IBackend real, MeddledBackend.Meddler meddle) : IBackend
{
    /// <summary>An answer that never comes.</summary>
    public static readonly object Silence = new();

    /// <summary>Answers an error, an answer, <see cref="Silence"/>, or null to let the request through.</summary>
    public delegate object? Meddler(object request);

    public bool IsLoggedIn => real.IsLoggedIn;

    public static Func<Services, Services> With(Meddler meddle) =>
        services => services with { Backend = new MeddledBackend(services.Backend, meddle) };

    public void Send<T>(BackendRequest<T> request, Action<T> answered, Action<BackendError> failed)
    {
        switch (meddle(request))
        {
            case null:
                real.Send(request, answered, failed);
                break;
            case BackendError error:
                MainThread.Post(() => failed(error));
                break;
            case T answer:
                MainThread.Post(() => answered(answer));
                break;
        }
    }
}
