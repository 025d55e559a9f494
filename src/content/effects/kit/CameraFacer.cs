namespace PatchworkZoo.Content;

/// <summary>Keeps its node's xy plane parallel to the screen.</summary>
internal sealed class CameraFacer : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }
}
