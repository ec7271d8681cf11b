namespace Pondpaw.App.Core;

/// <summary>Shows a list of pictures one after another.</summary>
public abstract class FrameSequence(IReadOnlyList<Sprite> frames) : Component
{
    public float fps = 30;
    public bool loop;
    public bool destroyAfterFinished;

    public int frameIndex { get; private set; }

    public bool sequenceFinished { get; private set; }

    protected abstract void Show(Sprite frame);

    protected override void OnFirstFrame()
    {
        Every(1 / fps, NextFrame);
        NextFrame();
    }

    private void NextFrame()
    {
        Show(frames[frameIndex]);
        if (loop || frameIndex < frames.Count - 1)
        {
            frameIndex = (frameIndex + 1) % frames.Count;
            return;
        }

        sequenceFinished = true;
        CancelCalls();
        if (destroyAfterFinished)
            Node.Destroy();
    }
}

/// <summary>A frame sequence on a renderer in the world.</summary>
public sealed class TextureSequence(IReadOnlyList<Sprite> frames) : FrameSequence(frames)
{
    protected override void Show(Sprite frame) => Node.Get<Renderer>().Material.SetTexture(Material.MainTexture, frame);
}

/// <summary>A frame sequence on a picture of the UI.</summary>
public sealed class UITextureSequence(IReadOnlyList<Sprite> arSprite) : FrameSequence(arSprite)
{
    protected override void Show(Sprite frame) => Node.Get<Picture>().Sprite = frame;
}
