using System.Collections;
using System.Globalization;
using Grelvin.Game.Content;
using Grelvin.Game.Progress;
using Grelvin.Game.Screens;
using Grelvin.Game.Shell;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Services;
using Grelvin.Platform.Time;

namespace Grelvin.Game.Capture;

/// <summary>Keeping what the child made: the page read once the frame is drawn, handed to the gallery in the
/// current child's album, and the flash and the flying thumbnail once it is on disk. Its timed tasks run on the
/// controller, which lives for the whole run.</summary>
public sealed class Captura
{
    public const string Album = "Grelvin";
    /// <summary>A picture's file name is the time it was taken. The 12-hour clock is part of the names: 14:05:09
    /// and 02:05:09 are both "02_05_09".</summary>
    public const string FormatoFoto = "yyMMddhh_mm_ss";

    private readonly ControlGlobal control;
    /// <summary>The flash over the whole screen; carries the <see cref="alertaCap"/> that plays it.</summary>
    public readonly SceneObject alertaCamara;
    /// <summary>The camera button tapped last: the kept picture's thumbnail flies into it.</summary>
    public SceneObject? botonCaptura;
    private readonly List<string> respuestas = [];
    /// <summary>The gallery's answers ("granted", "denied"), one per picture, in the order they came.</summary>
    public IReadOnlyList<string> Respuestas => respuestas;
    private string date = "";
    private int fotos;

    public Captura(ControlGlobal control, SceneObject alertaCamara)
    {
        this.control = control;
        this.alertaCamara = alertaCamara;
    }

    /// <summary>The album folder of a child: the album itself while one child plays, otherwise a subfolder named
    /// after the child (its safe name, or its seat when it has no name), never shared with another child.</summary>
    public static string AlbumDe(Perfiles perfiles, Nino nino) =>
        perfiles.ninos.Count < 2 ? Album : Album + "/" + perfiles.Carpeta(nino);

    /// <summary>The time stamp a picture taken at that moment is named by.</summary>
    public static string Sello(DateTime cuando) => cuando.ToString(FormatoFoto, CultureInfo.InvariantCulture);

    public void CapturarDibujo()
    {
        date = Sello(control.Services.Now());
        control.StartTask(TakeScreenshotAndSave());
    }

    /// <summary>After an activity the result panel steps aside for the picture and comes back 0.1 s after it.</summary>
    public void CapturarDibujo2()
    {
        PanelActividad.Hide();
        control.StartTask(tomarCaptura(0.2f));
        control.StartTask(reactivar(0.3f));
    }

    private SceneObject PanelActividad => control.Service<Pantallas>().panelR2;

    private IEnumerator tomarCaptura(float seconds)
    {
        yield return Wait.Seconds(seconds);
        CapturarDibujo();
    }

    private IEnumerator reactivar(float seconds)
    {
        yield return Wait.Seconds(seconds);
        PanelActividad.Show();
    }

    private IEnumerator TakeScreenshotAndSave()
    {
        yield return Wait.EndOfFrame;
        var engine = control.Engine;
        // The child's page alone, drawn apart from the screen: no crayons, no buttons, at its own sharpness.
        var image = engine.Services.Screen.ReadPage(engine, CaptureContent.Pagina(engine, control.miniJuego > 0));
        var perfiles = control.Service<Progreso>().perfiles;
        var saving = engine.Services.Gallery.SaveImage(image, AlbumDe(perfiles, perfiles.Actual), date + ".png");
        // The answer comes once the picture is on disk, or is known not to be; the game goes on meanwhile.
        while (!saving.IsCompleted) yield return null;
        var result = saving.IsCompletedSuccessfully ? saving.Result : FolderPhotoGallery.Denied;
        respuestas.Add(result);
        control.Log("Permission result: " + result);
        // The flash and the thumbnail tell the child the picture was kept, so they come only for a kept one.
        if (result != FolderPhotoGallery.Granted) yield break;
        alertaCamara.GetRequired<alertaCap>().toogle();
        if (botonCaptura != null) engine.Scene.Add(CaptureContent.FotoVolando(image, "foto_captura_" + ++fotos, botonCaptura));
    }
}
