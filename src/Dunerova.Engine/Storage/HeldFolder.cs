namespace Dunerova.Engine;

/// <summary>A data folder on disk together with this run's hold on it, which the saves ask after.</summary>
public sealed class HeldFolder(string path, FolderHold hold) : DiskFolder(path)
{
    public FolderHold Hold { get; } = hold;
}
