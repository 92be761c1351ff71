/*
 * Moves two noise offsets on by speed times game time in each frame and writes them to the
 * material. The axes are independent: one whose speed is 0 is neither moved nor written, so the
 * material keeps the last value it was given there.
 */
namespace ZEV;

/// <summary>Scrolls the backdrop's noise in game time, through its material's properties "_X" and "_Y".</summary>
public sealed class ZevPerlinNoise2DControl : Component
{
    const float WrapAt = 10000;

    public static readonly int _uvXPosId = Material.PropertyId("_X"), _uvYPosId = Material.PropertyId("_Y");

    public Material zevPerlineNoise = null!;
    public float uvPosX, uvPosY, xSpeed, ySpeed;

    public void ResetScroll() => uvPosX = uvPosY = xSpeed = ySpeed = 0;

    public void SetScrollSpeed(float xSpeed, float ySpeed) => (this.xSpeed, this.ySpeed) = (xSpeed, ySpeed);

    protected override void OnFrame()
    {
        Scroll(ref uvPosX, xSpeed, _uvXPosId);
        Scroll(ref uvPosY, ySpeed, _uvYPosId);
    }

    void Scroll(ref float position, float speed, int propertyId)
    {
        if (speed == 0)
            return;
        position += GM.deltaTime * speed;
        // The excess is dropped, in either direction: 9999.9 plus a step of 0.2 gives 10000.1,
        // which becomes 0.
        if (MathF.Abs(position) >= WrapAt)
            position = 0;
        zevPerlineNoise[propertyId] = position;
    }
}
