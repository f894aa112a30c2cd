using System.Numerics;
using Grelvin.Desktop;
using Grelvin.Game;
using Grelvin.Game.Shell;
using Grelvin.Game.Tracing;
using Grelvin.Platform;

namespace Grelvin.Packaging;

/// <summary>Screenshots for the software centre, drawn by the game's own renderer from scripted play.</summary>
public static class Screenshots
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>Writes the screenshots into a folder; returns their file names with their captions, the first the
    /// one a software centre shows first.</summary>
    public static IReadOnlyList<(string File, string Caption)> Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var shots = new (string File, string Caption, Action<ControlGlobal, HeadlessHost> Play)[]
        {
            ("home.png", "The home screen", (_, host) => host.RunFor(1f)),
            ("blocks.png", "The eight blocks of levels", (control, host) =>
            {
                host.Tap(host.Engine.Scene.Find("botonInicio")!);
                host.RunFor(4f);
            }),
            ("tracing.png", "A friendly hand shows the line to trace", (control, host) =>
            {
                OpenLevel(control, 7);
                host.RunFor(1.2f);
            }),
            ("colouring.png", "Colouring the traced drawing with crayons", Colour),
        };
        var data = Directory.CreateTempSubdirectory("grelvin-screenshots-");
        try
        {
            foreach (var (file, _, play) in shots)
            {
                using var host = new HeadlessHost(Path.Combine(data.FullName, file), seed: 1);
                var control = GameBoot.Build(host.Engine);
                host.Step();
                play(control, host);
                Snapshot.Save(host.Engine, Path.Combine(folder, file), Width, Height);
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
        return shots.Select(s => (s.File, s.Caption)).ToArray();
    }

    /// <summary>A level as the start button and the level map leave the screen: the home screen's title gone.</summary>
    private static void OpenLevel(ControlGlobal control, int nivel)
    {
        control.panelInicio.Hide();
        control.Titulo.visible = false;
        control.Figura.visible = false;
        control.Engine.Invoke(() => control.IniciarJuegos(0, nivel));
    }

    /// <summary>Level 1 traced, then a few waves of crayon across its drawing.</summary>
    private static void Colour(ControlGlobal control, HeadlessHost host)
    {
        OpenLevel(control, 1);
        var manager = control.controlM0!.GetRequired<ManagerLineas>();
        while (manager.manoActiva) host.Step();
        manager.piza1.GetRequired<PizarronComp>().habilitado = false;
        control.Engine.Invoke(manager.Iluminar);
        control.panelDibujo.Show();
        host.Step();
        for (var s = 0; s < 5; s++)
        {
            var start = new Vector2(5.5f, 3f + s * 1.2f);
            host.Finger.DragThrough(Enumerable.Range(0, 60).Select(i => start + new Vector2(i * 0.14f, MathF.Sin(i * 0.35f) * 0.35f)).ToArray());
        }
        host.RunFor(0.3f);
    }
}
