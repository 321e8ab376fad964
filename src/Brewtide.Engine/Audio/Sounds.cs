namespace Brewtide.Engine;
public static class Sounds { public static AudioClip Clip(string n) => null!; }
