using Brewtide.Framework;

namespace Brewtide.Meta;

/// <summary>The venue screen has been filled for a venue that the player owns.</summary>
public sealed class VenueFrameLoaded : GameEvent;
