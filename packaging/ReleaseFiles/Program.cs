// Writes the files every release package shares, made by the game's own code: the icon at every size and in the
// Windows and macOS containers, screenshots of scripted screens, the menu entry and the software-centre metadata in
// the grown-ups' five languages, and the third-party notices read from the NuGet packages a publish uses.
//   ReleaseFiles shared <out-dir> <version> <release-date> <screenshots-url>   (needs a display: screenshots are drawn)
//   ReleaseFiles notices <project.assets.json> <rid> <out-file>
using Grelvin.Packaging;

switch (args.FirstOrDefault())
{
    case "shared" when args.Length == 5:
        SharedFiles.Write(args[1], args[2], DateOnly.ParseExact(args[3], "yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture), args[4]);
        return 0;
    case "notices" when args.Length == 4:
        Notices.Write(args[1], args[2], args[3]);
        return 0;
    default:
        Console.Error.WriteLine("usage: ReleaseFiles shared <out-dir> <version> <yyyy-MM-dd> <screenshots-url> | notices <project.assets.json> <rid> <out-file>");
        return 2;
}
