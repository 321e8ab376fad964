using Brewtide.Framework;

namespace Brewtide.Shell;

/// <summary>A screen that is filled from the day's table whenever it is about to show.</summary>
public interface IDayScreen
{
    void SetData(DataTable dayData);
}
