namespace Brewtide.Data;

/// <summary>One voice: its call for an order, and its farewell in each mood.</summary>
public sealed record CustomerVoices(
    string key,
    AudioClip orderVoice,
    AudioClip ecstaticVoice,
    AudioClip happyVoice,
    AudioClip stoicVoice,
    AudioClip sadVoice,
    AudioClip angryVoice,
    AudioClip furiousVoice);
