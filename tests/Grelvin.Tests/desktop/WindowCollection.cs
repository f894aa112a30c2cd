namespace Grelvin.Tests.Desktop;

/// <summary>Raylib has one window per process: every test that draws shares it, one test at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Raylib window";
}
