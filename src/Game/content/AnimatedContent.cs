using System.Numerics;
using Grelvin.Game.Activities;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Content;

/// <summary>Activity 8's template: the night picture with its nine objects, each with its animation (off until it
/// comes alive), its own sound and a collider to tap; and the end-of-game celebration it shows.</summary>
public static class AnimatedContent
{
    public static readonly Sprite Noche = new("a8_noche", 12.6f, 8.8f);

    /// <summary>The objects' sounds, in the order of the scene's objects.</summary>
    public static readonly SoundClip[] Sonidos =
    [
        Sounds.A8Luna, Sounds.A8Estrella, Sounds.A8Buho, Sounds.A8Rana, Sounds.A8Grillo,
        Sounds.A8Luciernaga, Sounds.A8Gato, Sounds.A8Farol, Sounds.A8Pez,
    ];

    /// <summary>Objects stand just in front of the picture.</summary>
    private const float ObjetoZ = -0.1f;

    public static Template Actividad8() => new("control8", () =>
    {
        var root = new SceneObject("control8");
        root.AddComponent(new ManagerMini8
        {
            AreaJuego = new Template("AreaJuego", AreaJuego),
            Celebracion = CelebracionContent.Celebracion(),
        });
        return root;
    });

    private static SceneObject AreaJuego()
    {
        var area = Ui.Picture("AreaJuego", Noche, Vector3.Zero);
        var objetos = new SceneObject[AnimatedScene.Objects.Length];
        for (var k = 0; k < objetos.Length; k++) objetos[k] = area.AddChild(Objeto(k, AnimatedScene.Objects[k]));
        area.AddComponent(new areaMini8 { arregloZonas = objetos });
        return area;
    }

    private static SceneObject Objeto(int k, AnimatedObject datos)
    {
        var frames = datos.frames.Select(id => new Sprite(id, datos.size.X, datos.size.Y)).ToArray();
        var objeto = Ui.Picture($"objeto{k}", frames[0], new Vector3(datos.centre, ObjetoZ));
        objeto.AddComponent(new BoxCollider2D(datos.size));
        objeto.AddComponent(new Animation { frames = frames, framesPerSecond = datos.framesPerSecond, hop = datos.hop, enabled = false });
        objeto.AddComponent(new SoundPlayer { clip = Sonidos[k % Sonidos.Length] });
        objeto.AddComponent(new ObjetoAnimado());
        return objeto;
    }
}
