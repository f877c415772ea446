/*
 * Gives a scene object an image on the radar. The first frame creates the image under the radar's
 * MarkerGroup, and each later frame passes this marker to checkIn, which answers through show,
 * hide, setLocalPos and setOpacity. The image lives in the radar's hierarchy, not under this
 * object, so OnDestroyed has to remove it separately.
 */
namespace Vantage.Game;

/// <summary>Shows its object on the radar. In a scene without a radar it destroys that object.</summary>
public sealed class MapMarker : Component
{
    public GangsterS? g;
    public Picture? markerSprite;
    public float markerSize = 6.5f;

    /// <summary>Cleared for good when the gangster dies.</summary>
    public bool isActive = true;

    public Sprite? MarkerImage { get; private set; }

    public Vector3 getPosition() => Owner.Position;

    public bool isVisible() => MarkerImage is { Owner.ActiveSelf: true };

    public void show() => MarkerImage?.Owner.SetActive(true);

    public void hide() => MarkerImage?.Owner.SetActive(false);

    public void setLocalPos(Vector3 position) => MarkerImage?.Owner.LocalPosition = position;

    public void setOpacity(float a) => MarkerImage?.Color = Color.White.WithAlpha(a);

    protected override void OnFirstFrame()
    {
        if (markerSprite is null)
            Log.Error(" Please, specify the marker sprite.");
        if (MapCanvasController.Instance?.MarkerGroup is not { } group)
        {
            Owner.Destroy();
            return;
        }
        MarkerImage = new SceneObject("Marker", group.MarkerGroupRect.Owner).Add(
            new Sprite { Picture = markerSprite, Size = new(markerSize) }
        );
        // Stays hidden until checkIn has given it a position.
        hide();
    }

    protected override void OnFrame()
    {
        // Runs before checkIn, so that the image disappears in the same frame.
        if (g is { gState: GangsterStateS.Die })
            isActive = false;
        if (!MarkerImage.IsAlive())
            return;
        MapCanvasController.Instance?.checkIn(this);
        // Undoes the turn inherited from a rotating map, so the picture stays upright.
        MarkerImage.Owner.Rotation = Quaternion.Identity;
    }

    protected override void OnDestroyed() => MarkerImage.IfAlive()?.Owner.Destroy();
}
