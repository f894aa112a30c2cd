namespace Grelvin.Platform.Services;

/// <summary>The photo gallery: saves a picture under an album and a file name.</summary>
public interface IPhotoGallery
{
    /// <summary>Starts saving and returns at once; the task ends with "granted" once the picture is on disk, or
    /// "denied" when it was not kept. An album may lie inside another ("Grelvin/Ana").</summary>
    Task<string> SaveImage(RgbImage image, string album, string fileName);
}
