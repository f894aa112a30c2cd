namespace Grelvin.Platform;

/// <summary>The photo gallery: saves a picture under an album and a file name.</summary>
public interface IPhotoGallery
{
    /// <summary>Returns "granted" when the picture was written, "denied" when it could not be.</summary>
    string SaveImage(RgbImage image, string album, string fileName);
}
