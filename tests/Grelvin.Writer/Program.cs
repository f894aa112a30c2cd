// A process for the tests to kill at any moment: it writes progress records or pictures in a loop through the
// game's own store and gallery, or holds a data folder's lock until its input closes. It prints "ready" once the
// first write (or the lock) is done.
//   Grelvin.Writer store <folder>      records "n" = 1, 2, 3, … under "KeySave"
//   Grelvin.Writer pictures <folder>   pictures of noise, all named "p.png" (so each one takes the next suffix)
//   Grelvin.Writer lock <folder>
using Grelvin.Platform.Services;

var mode = args[0];
var folder = args[1];
var log = new MemoryDebugLog();
switch (mode)
{
    case "store":
        var store = new FileKeyValueStore(folder, log);
        for (var n = 1; ; n++)
        {
            store.SetString("KeySave", Record(n));
            if (n == 1) Console.WriteLine("ready");
        }
    case "pictures":
        var gallery = new FolderPhotoGallery(folder, log);
        var random = new Random();
        for (var n = 1; ; n++)
        {
            var pixels = new byte[96 * 64 * 3];
            random.NextBytes(pixels);
            if (gallery.SaveImage(new RgbImage(96, 64, pixels), "Grelvin", "p.png").Result != FolderPhotoGallery.Granted) return 2;
            if (n == 1) Console.WriteLine("ready");
        }
    case "lock":
        using (var held = DataFolderLock.Take(folder))
        {
            Console.WriteLine(held.HeldByAnother ? "held" : "ready");
            Console.In.ReadToEnd();
        }
        return 0;
    default:
        return 1;
}

// A record as long as the game's, so a torn write would show.
static string Record(int n) => "{\"n\":" + n + ",\"pad\":\"" + new string('x', 300 + n % 50) + "\"}";
