namespace Chatty.DestroyCity;

/// <summary>Lets a lasting touch count only every so often. Blows always count.</summary>
sealed class ContactGuard(float seconds)
{
    float damageTime = float.NegativeInfinity;

    public bool Admits(in ProjectileData hit)
    {
        if (hit.CollsionType == Contact.Lasting && Time.Now - damageTime < seconds) return false;
        damageTime = Time.Now;
        return true;
    }
}
