/*
 * Checks that ServiceRegistry returns the very instance provided for a type, and throws when the
 * type is missing or provided twice.
 */
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Platform;

public class ServiceRegistryTests
{
    private sealed class Marcador;

    [Fact]
    public void A_provided_service_is_found_by_its_type_and_a_missing_or_second_one_fails_clearly()
    {
        var registry = new ServiceRegistry();
        var missing = Assert.Throws<InvalidOperationException>(() => registry.Get<Marcador>());
        Assert.Contains(nameof(Marcador), missing.Message);
        var marcador = new Marcador();
        registry.Provide(marcador);
        Assert.Same(marcador, registry.Get<Marcador>());
        Assert.Throws<InvalidOperationException>(() => registry.Provide(new Marcador()));
        // The refused second Provide must leave the first instance in place.
        Assert.Same(marcador, registry.Get<Marcador>());
    }
}
