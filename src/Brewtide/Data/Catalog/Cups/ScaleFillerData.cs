namespace Brewtide.Data;

/// <summary>The place and size of a liquid's surface at one moment of a pour. A value, as pours ask every frame.</summary>
public readonly record struct ScaleFillerData([property: NotBelowZero] float ratio, Vector3 position, Vector3 scale);
