using System.Numerics;
using Grelvin.Game.Navigation;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Content.Screens;

/// <summary>The home screen: its panel with the start button, the settings and the not-saving sign, and over it the
/// title and the cricket, which are seen only there.</summary>
public static class HomeScreen
{
    /// <summary>Where the home sun shines, and how large (its pieces are drawn for a scale of 1).</summary>
    private static readonly Vector2 SolInicio = new(4.6f, 9.1f);
    private const float EscalaSolInicio = 0.7f;

    public sealed record Piezas(SceneObject panelInicio, SceneObject titulo, SceneObject figura);

    public static Piezas Build()
    {
        var botonInicio = Ui.Button("botonInicio", Pictures.BotonInicio, new Vector3(0.4f, -2.6f, ScreenParts.ButtonZ));
        Ui.OnClick(botonInicio, new clickInicio(), b => b.iniciar());
        var panel = ScreenParts.Panel("panelInicio", "fondoInicio", Pictures.FondoInicio,
            botonInicio,
            ScreenParts.Settings("Inicio"),
            ScreenParts.SignoSinGuardar("avisoSinGuardarInicio"));
        ScreenParts.Nubes(panel, (new Vector2(-3.5f, 3.6f), 0.22f), (new Vector2(6.0f, 2.6f), 0.15f));
        Sol(panel);
        var titulo = Ui.Picture("Titulo", Pictures.Titulo, new Vector3(10.1f, 8.7f, ScreenParts.PanelZ));
        return new Piezas(panel, titulo, Figura());
    }

    /// <summary>The cricket greets the child with a few hops, then stands still; it blinks now and then.</summary>
    private static SceneObject Figura()
    {
        var figura = Ui.Picture("Figura", Pictures.Figura, new Vector3(4.3f, 4.3f, ScreenParts.PanelZ));
        var saludo = figura.AddComponent(new Animation { hop = 0.35f, period = 0.55f });
        var quieto = figura.AddComponent(new pararAnim { anim = saludo });
        var hops = 0;
        saludo.onCycle = () =>
        {
            if (++hops == 4) quieto.parar();
        };
        var parpados = figura.AddChild(Ui.Picture("parpados", GuidePictures.Parpados, new Vector3(0f, 0.84f, -0.05f)));
        parpados.AddComponent(new parpadeo());
        return figura;
    }

    /// <summary>The home sun: turning rays behind a face that stays upright. The rays stand still when the idle clock
    /// says nobody is there.</summary>
    private static void Sol(SceneObject panel)
    {
        var sol = ScreenParts.Local(SolInicio, ScreenParts.FrenteFondo);
        var piezas = new[]
        {
            panel.AddChild(Ui.Picture("solRayos", GuidePictures.RayosSol, sol)),
            panel.AddChild(Ui.Picture("solCara", GuidePictures.CaraSol, sol - new Vector3(0f, 0f, 0.02f))),
        };
        foreach (var pieza in piezas) pieza.Transform.localScale = new Vector3(EscalaSolInicio, EscalaSolInicio, 1f);
        piezas[0].AddComponent(new solGirando());
    }
}
