namespace Sitework.Levels;

/// <summary>Nudges the cabin, once, to suit the screen's shape and the banner.</summary>
public sealed class KabinScaler : Component
{
    private const float WideFrom = 0.68f, NarrowBelow = 0.5f;

    /// <summary>The cabin.</summary>
    public required Node kabin;

    /// <summary>The offsets on a wide screen, without the banner and with it.</summary>
    public float _x, _y, _z, _xbanner, _ybanner, _zbanner;

    /// <summary>The offsets on an ordinary screen.</summary>
    public float _x2, _y2, _z2, _x2banner, _y2banner, _z2banner;

    /// <summary>The offsets on a narrow screen.</summary>
    public float _x3, _y3, _z3, _x3banner, _y3banner, _z3banner;

    private bool isbannerActive;
    private Vector3 kabinpos;
    private float screenwh;

    /// <summary>Room for the banner is always kept, so its coming changes nothing.</summary>
    public void ActiveBanner(float bannerValue) { }

    /// <summary>Nor does its going.</summary>
    public void DeactiveBanner() { }

    protected override void OnEnable()
    {
        (kabinpos, isbannerActive, screenwh) = (kabin.Position, true, Screen.Aspect);
        Set();
    }

    private void Set()
    {
        var (xoffset, yoffset, zoffset) = screenwh switch
        {
            >= WideFrom => isbannerActive ? (_xbanner, _ybanner, _zbanner) : (_x, _y, _z),
            >= NarrowBelow => isbannerActive ? (_x2banner, _y2banner, _z2banner) : (_x2, _y2, _z2),
            _ => isbannerActive ? (_x3banner, _y3banner, _z3banner) : (_x3, _y3, _z3),
        };
        kabin.Position = kabinpos + new Vector3(xoffset, yoffset, zoffset);
    }
}
