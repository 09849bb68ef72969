using Talmora.Engine.Rendering;
using Talmora.Engine.UI;

namespace Template.Tools;

/// <summary>Shows a camera's view in an image, at the image's first size. The camera runs only while it is shown.</summary>
public sealed class UIRawImageFromCamera : Component
{
    [Authored] internal RawImage _image = null!;
    [Authored] internal SceneObject _cameraRoot = null!;
    [Authored] internal Camera _camera = null!;

    private CameraPicture? _renderTexture;

    protected override void OnCreated()
    {
        var size = _image.RectTransform.Size;
        _image.Texture = _camera.Target = _renderTexture = new CameraPicture((int)size.X, (int)size.Y);
    }

    protected override void OnEnabled() => _cameraRoot.SetActive(true);

    protected override void OnDisabled() => _cameraRoot.SetActive(false);

    // The renderer frees a picture once no camera draws into it.
    protected override void OnDestroyed()
    {
        if (_renderTexture is null)
            return;

        _image.Texture = _camera.Target = _renderTexture = null;
    }
}
