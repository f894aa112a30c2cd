namespace Grelvin.Platform;

/// <summary>The photo gallery: saves a picture under an album and a file name.</summary>
public interface IPhotoGallery
{
    /// <summary>Starts saving and returns at once; the task ends with "granted" once the picture is on disk, or
    /// "denied" when it was not kept.</summary>
    Task<string> SaveImage(RgbImage image, string album, string fileName);
}
