/*
 * Names the root folders that FileHelper.GetPath turns into paths.
 */
namespace Vexlore.Data;

public enum DirectoryType
{
    PersistentData,
    TemporaryCache,
}
