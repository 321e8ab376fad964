using Brewtide.Data;

namespace Brewtide.Shell;

// The screens of the title, the options, the accounts and the purchases.
public sealed partial class BTFrameManager
{
    public required Template conflictResolverFrame;

    public void ShowConflictResolver(
        PlayerSaveData localData, PlayerSaveData cloudData, ConflictResolverFrame.Callback callback) =>
        Open<ConflictResolverFrame>(conflictResolverFrame).SetData(localData, cloudData, callback);
}
