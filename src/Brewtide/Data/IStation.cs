using Brewtide.Framework;

namespace Brewtide.Data;

/// <summary>A part of the shop floor that builds itself from the saved upgrade levels once its art has loaded.</summary>
public interface IStation : IFrameLoad
{
    void Load();
}
