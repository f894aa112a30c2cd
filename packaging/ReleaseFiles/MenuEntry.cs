using System.Security;
using System.Text;
using Grelvin.Desktop;
using Grelvin.Game.Content.Texts;

namespace Grelvin.Packaging;

/// <summary>The menu entry (grelvin.desktop) and the software-centre metadata, in every language the game speaks.</summary>
public static class MenuEntry
{
    /// <summary>The software-centre id; the desktop entry keeps the short name the window's class names.</summary>
    public const string AppStreamId = "org.grelvin.Grelvin";

    /// <summary>The game's own licence (LICENSE.txt): not an open-source one.</summary>
    public const string ProjectLicense = "LicenseRef-proprietary";

    /// <summary>
    /// The Localised calls write one line per language for their key; the other keys are fixed.
    /// StartupWMClass comes from WindowIdentity.AppId, so that a desktop can match the running
    /// window to this entry and its icon.
    /// </summary>
    public static string Desktop()
    {
        var text = new StringBuilder();
        text.Append("[Desktop Entry]\n");
        text.Append("Type=Application\n");
        Localised(text, "Name", Texto.Nombre);
        Localised(text, "GenericName", Texto.NombreGenerico);
        Localised(text, "Comment", Texto.Comentario);
        text.Append("Exec=grelvin\n");
        text.Append("Icon=grelvin\n");
        text.Append("Terminal=false\n");
        text.Append("Categories=Education;Game;KidsGame;\n");
        text.Append("StartupWMClass=").Append(WindowIdentity.AppId).Append('\n');
        return text.ToString();
    }

    /// <summary>
    /// Writes the key bare with the English text, then once per further language with the code in
    /// brackets: for a Codigo of "es", Name=… is followed by Name[es]=….
    /// </summary>
    private static void Localised(StringBuilder text, string key, Texto texto)
    {
        text.Append(key).Append('=').Append(Textos.English[texto]).Append('\n');
        foreach (var textos in Textos.Todos.Skip(1))
        {
            text.Append(key).Append('[').Append(textos.Codigo).Append("]=").Append(textos[texto]).Append('\n');
        }
    }

    /// <param name="screenshotsUrl">Where the release puts the screenshots, ending in a slash.</param>
    public static string MetaInfo(string version, string screenshotsUrl, IReadOnlyList<(string File, string Caption)> shots, DateOnly date)
    {
        // Text that comes from arguments or Textos passes through Xml before it is appended; the
        // fixed parts are already valid XML.
        var text = new StringBuilder();
        text.Append("<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n");
        text.Append("<component type=\"desktop-application\">\n");
        text.Append("  <id>").Append(AppStreamId).Append("</id>\n");
        text.Append("  <metadata_license>CC0-1.0</metadata_license>\n");
        text.Append("  <project_license>").Append(ProjectLicense).Append("</project_license>\n");
        foreach (var textos in Textos.Todos)
        {
            text.Append("  <name").Append(Lang(textos)).Append('>').Append(Xml(textos[Texto.Nombre])).Append("</name>\n");
        }
        foreach (var textos in Textos.Todos)
        {
            text.Append("  <summary").Append(Lang(textos)).Append('>').Append(Xml(textos[Texto.Resumen])).Append("</summary>\n");
        }
        // The closing quotes set the margin that is cut off, so these lines keep a two-space
        // indent, and the blank last line ends the text with a line break for the first
        // screenshot. The launchable id is spelled out here, while SharedFiles names the entry's
        // file from WindowIdentity.AppId: change them together.
        text.Append("""
              <description>
                <p>Grelvin helps children of three to six practise the strokes that come before writing. A friendly hand
                shows each line, then the child traces it with a finger or the mouse: 48 levels of lines, waves, loops,
                spirals and pictures in 8 blocks, each rated with 0 to 3 stars.</p>
                <p>After a level the child can colour the drawing with crayons and keep it as a picture. Each block closes
                with a small game. The child's screens have no words; a grown-ups' corner shows each child's progress and
                prints worksheets. There are no advertisements, no purchases and no network use.</p>
              </description>
              <launchable type="desktop-id">grelvin.desktop</launchable>
              <provides>
                <binary>grelvin</binary>
              </provides>
              <developer_name>The Grelvin developers</developer_name>
              <categories>
                <category>Education</category>
                <category>Game</category>
                <category>KidsGame</category>
              </categories>
              <screenshots>

            """);
        // The order of shots matters: the first is marked as the default picture.
        for (var i = 0; i < shots.Count; i++)
        {
            text.Append("    <screenshot").Append(i == 0 ? " type=\"default\"" : "").Append(">\n");
            text.Append("      <caption>").Append(Xml(shots[i].Caption)).Append("</caption>\n");
            // The size is the one Screenshots draws at, and the address is a plain joining of the
            // two strings, hence the slash screenshotsUrl must end in.
            text.Append("      <image type=\"source\" width=\"").Append(Screenshots.Width).Append("\" height=\"").Append(Screenshots.Height).Append("\">")
                .Append(Xml(screenshotsUrl + shots[i].File)).Append("</image>\n");
            text.Append("    </screenshot>\n");
        }
        text.Append("  </screenshots>\n");
        // No violence, language, social contact, purchases or data sharing: every OARS attribute is "none".
        text.Append("  <content_rating type=\"oars-1.1\"/>\n");
        text.Append("  <releases>\n");
        // The invariant culture keeps the Gregorian year; under a Thai culture 2025 would come out
        // as 2568.
        text.Append("    <release version=\"").Append(Xml(version)).Append("\" date=\"").Append(date.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture)).Append("\"/>\n");
        text.Append("  </releases>\n");
        text.Append("</component>\n");
        return text.ToString();
    }

    /// <summary>
    /// The leading space belongs to the result, so callers append it straight after the element's
    /// name, and English leaves that name bare.
    /// </summary>
    private static string Lang(Textos textos) => textos == Textos.English ? "" : " xml:lang=\"" + textos.Codigo + "\"";

    private static string Xml(string s) => SecurityElement.Escape(s);
}
