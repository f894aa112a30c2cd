using System.Numerics;
using Grelvin.Game.Content;
using Grelvin.Platform;
using Grelvin.Platform.Display;
using Grelvin.Platform.Services;
using Grelvin.Platform.Sound;

namespace Grelvin.Desktop;

/// <summary>The picture a second start shows before it closes: the game is already open in another window. No words,
/// since the one who started it twice may be a child; a parent also finds the line in the terminal.</summary>
internal static class AvisoYaAbierto
{
    public static readonly Sprite Aviso = new("aviso_ya_abierto", 10f, 7f);
    public static readonly TimeSpan Duracion = TimeSpan.FromSeconds(4);
    private const int Ancho = 640;
    private const int Alto = 360;

    public static void Mostrar(IDebugLog log)
    {
        // Nothing is stored: the notice must not touch the data folder the running game owns.
        var nowhere = Directory.CreateTempSubdirectory("grelvin-notice-");
        try
        {
            var engine = new Engine(new EngineServices
            {
                Store = new FileKeyValueStore(nowhere.FullName, log),
                Gallery = new FolderPhotoGallery(nowhere.FullName, log),
                Log = log,
                Random = new GameRandom(),
                Audio = new RecordingAudio(),
                Screen = new BlankScreen(Ancho, Alto),
                Now = () => DateTime.Now,
            });
            Pictures.Register(engine.Pictures);
            engine.Invoke(() =>
            {
                engine.Scene.Add(Ui.FullScreen("fondo", Pictures.FondoJuego, new Vector3(9.7f, 5.5f, 1f)));
                engine.Scene.Add(Ui.Picture("aviso", Aviso, new Vector3(9.7f, 5.5f, 0f)));
            });
            var host = new RaylibHost(engine, Ancho, Alto);
            host.PrepareFirstFrame(TimeSpan.FromSeconds(1));
            host.Run((long)(Duracion.TotalSeconds * host.FramesPerSecond));
            host.Close();
        }
        finally
        {
            nowhere.Delete(recursive: true);
        }
    }
}
