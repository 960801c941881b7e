namespace Zarvok2.Frontend;

/// <summary>Plays a video on the surface of its object's mesh.</summary>
public sealed class MoviePlayer : Component
{
    /// <summary>The video's address.</summary>
    public string videoClip = "";

    private readonly RenderTarget picture = RenderTarget.OfScreenSize();

    protected override void OnStart()
    {
        Require<Renderer>().OwnMaterial.SetTexture("_BaseTexture", picture).Texture = picture;
        Owner.Add(new VideoPlayer { Address = videoClip, Target = picture });
    }

    protected override void OnDestroyed() => picture.Release();
}
