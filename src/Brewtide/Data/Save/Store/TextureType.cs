/*
 * Selects the encoder and file extension in FileHelper.SaveTexture2D.
 */
namespace Vexlore.Data;

public enum TextureType
{
    PNG,
    JPG,
}
