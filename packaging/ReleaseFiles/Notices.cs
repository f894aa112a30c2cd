/*
 * Reads the project.assets.json that a NuGet restore leaves, picks the packages that ship for one
 * runtime identifier, and writes a single text file with a section for each. Write gathers name,
 * version and folder first, from the target's packages and then from the downloaded .NET runtime;
 * Notice then builds a section from the files in that folder. A package whose licence text can't
 * be found stops the run with an exception. The output is written last, so such a failure leaves
 * no half-made file.
 */
using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace Grelvin.Packaging;

/// <summary>The third-party notices of one publish: every NuGet package whose code or native library ships for the
/// target, and the .NET runtime, each with its licence as the package itself states it (its own licence file, or
/// the standard text of the licence its manifest names) and the notices it carries.</summary>
public static class Notices
{
    /// <summary>
    /// Part of the keys looked up in the assets file, so it must equal the target framework of the
    /// project that was restored.
    /// </summary>
    private const string Framework = "net10.0";

    /// <summary>What raylib builds into its native library, which the Raylib-cs package ships.</summary>
    private const string RaylibNote =
        "Raylib-cs ships the native raylib library (Copyright (c) 2013-2024 Ramon Santamaria and contributors, " +
        "zlib licence below), which builds in GLFW (zlib licence) and single-file libraries under permissive licences " +
        "as raylib's own source lists them.";

    /// <summary>
    /// The assets must come from a restore for this rid: the target is looked up as, say,
    /// net10.0/linux-x64, and GetProperty throws when it is missing.
    /// </summary>
    public static void Write(string assetsFile, string rid, string outFile)
    {
        using var assets = JsonDocument.Parse(File.ReadAllText(assetsFile));
        var root = assets.RootElement;
        // Packages are looked for under the first package folder listed.
        var packages = root.GetProperty("packageFolders").EnumerateObject().First().Name;
        var libraries = root.GetProperty("libraries");
        var shipped = new List<(string Name, string Version, string Folder)>();
        foreach (var entry in root.GetProperty("targets").GetProperty(Framework + "/" + rid).EnumerateObject())
        {
            // Leaves out project references, and packages that bring only compile-time assets. A
            // file called _._ is NuGet's marker for an empty folder, so Ships doesn't count it.
            if (entry.Value.GetProperty("type").GetString() != "package" || !Ships(entry.Value)) continue;
            var (name, version) = Split(entry.Name);
            shipped.Add((name, version, Path.Combine(packages, libraries.GetProperty(entry.Name).GetProperty("path").GetString()!)));
        }
        var frameworkFolder = root.GetProperty("project").GetProperty("frameworks").GetProperty(Framework);
        // The runtime is not among the target's packages: it is listed as a download, beside
        // others that the name prefix filters out.
        foreach (var download in frameworkFolder.GetProperty("downloadDependencies").EnumerateArray())
        {
            var name = download.GetProperty("name").GetString()!;
            if (!name.StartsWith("Microsoft.NETCore.App.Runtime.", StringComparison.Ordinal)) continue;
            // The version is given as a range: "[1.2.3, 1.2.3]" loses its brackets, is cut at the
            // comma and gives 1.2.3.
            var version = download.GetProperty("version").GetString()!.Trim('[', ']').Split(',')[0].Trim();
            // NuGet keeps package folders in lower case, which matters on a case-sensitive file
            // system.
            shipped.Add((name, version, Path.Combine(packages, name.ToLowerInvariant(), version)));
        }

        var text = new StringBuilder();
        text.Append("Third-party software in this package\n");
        text.Append("====================================\n\n");
        text.Append("The font Andika (fonts/Andika-Bold.ttf) is under the SIL Open Font License 1.1: fonts/OFL.txt.\n\n");
        // Sorted by name, so the order in the assets file doesn't affect the output.
        foreach (var (name, version, folder) in shipped.OrderBy(p => p.Name, StringComparer.OrdinalIgnoreCase))
        {
            text.Append(Notice(name, version, folder));
        }
        File.WriteAllText(outFile, text.ToString());
    }

    /// <summary>Whether a package puts anything into the publish: code, or a native library.</summary>
    private static bool Ships(JsonElement target) =>
        new[] { "runtime", "native", "runtimeTargets" }.Any(kind =>
            target.TryGetProperty(kind, out var files) && files.EnumerateObject().Any(f => !f.Name.EndsWith("/_._", StringComparison.Ordinal)));

    private static (string, string) Split(string id)
    {
        // Keys have the form name/version; one without a slash would make the ranges below throw.
        var slash = id.IndexOf('/');
        return (id[..slash], id[(slash + 1)..]);
    }

    private static string Notice(string name, string version, string folder)
    {
        // Exactly one manifest is expected; none or several throws.
        var nuspec = Directory.GetFiles(folder, "*.nuspec").Single();
        // Elements are matched by local name because the manifest's XML namespace differs between
        // schema versions.
        var metadata = XDocument.Load(nuspec).Root!.Elements().First(e => e.Name.LocalName == "metadata");
        string? Field(string field) => metadata.Elements().FirstOrDefault(e => e.Name.LocalName == field)?.Value.Trim();
        var licence = metadata.Elements().FirstOrDefault(e => e.Name.LocalName == "license");

        var text = new StringBuilder();
        var title = name + " " + version;
        text.Append(title).Append('\n').Append(new string('-', title.Length)).Append('\n');
        if (Field("projectUrl") is { Length: > 0 } url) text.Append("Project: ").Append(url).Append('\n');
        if (Field("copyright") is { Length: > 0 } copyright) text.Append("Copyright: ").Append(copyright).Append('\n');
        else if (Field("authors") is { Length: > 0 } authors) text.Append("Authors: ").Append(authors).Append('\n');
        if (name == "Raylib-cs") text.Append(RaylibNote).Append('\n');
        text.Append('\n');

        // A licence file wins over a licence expression: the file the manifest names, else a
        // LICENSE file in the folder. Only without one does an expression such as MIT lead to the
        // standard text, and with neither the package is refused.
        var file = licence?.Attribute("type")?.Value == "file" ? Path.Combine(folder, licence.Value) : LicenceFile(folder);
        if (file != null && File.Exists(file)) text.Append(File.ReadAllText(file).TrimEnd()).Append('\n');
        else if (licence?.Attribute("type")?.Value == "expression") text.Append(StandardText(licence.Value)).Append('\n');
        else throw new InvalidDataException($"{name} {version} states no licence");

        var notices = Directory.GetFiles(folder).FirstOrDefault(f => Path.GetFileName(f).StartsWith("THIRD-PARTY-NOTICES", StringComparison.OrdinalIgnoreCase));
        if (notices != null) text.Append("\nThird-party notices of ").Append(name).Append(":\n\n").Append(File.ReadAllText(notices).TrimEnd()).Append('\n');
        return text.Append("\n\n").ToString();
    }

    /// <summary>
    /// Compares the name without its extension in any case, so LICENSE, License.txt and license.md
    /// match but LICENSE-MIT.txt doesn't.
    /// </summary>
    private static string? LicenceFile(string folder) =>
        Directory.GetFiles(folder).FirstOrDefault(f => Path.GetFileNameWithoutExtension(f).Equals("LICENSE", StringComparison.OrdinalIgnoreCase));

    /// <summary>The standard text of a licence a package names only by its SPDX id.</summary>
    private static string StandardText(string spdx)
    {
        // Looked up beside the built program, so the working directory doesn't matter. The whole
        // expression is the file name.
        var path = Path.Combine(AppContext.BaseDirectory, "licences", spdx + ".txt");
        if (!File.Exists(path)) throw new InvalidDataException($"no standard text for the licence {spdx}: add licences/{spdx}.txt");
        return spdx + " licence:\n\n" + File.ReadAllText(path).TrimEnd();
    }
}
