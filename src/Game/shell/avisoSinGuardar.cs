using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Shell;

/// <summary>A small picture-only sign for the parent: shown while the store cannot keep the progress (a folder
/// that cannot be made or written, a full disk), gone once a write reaches the disk again.</summary>
public sealed class avisoSinGuardar : Behaviour
{
    private SpriteDisplay? ima;

    public override void Start()
    {
        ima = SceneObject.GetRequired<SpriteDisplay>();
        Update();
    }

    public override void Update()
    {
        if (ima != null) ima.visible = !Services.Store.Persisting;
    }
}
