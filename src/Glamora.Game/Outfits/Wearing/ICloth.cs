namespace Glamora.Game.Outfits.Wearing;

/// <summary>A swaying piece of cloth, which keeps clear of the colliders it is given.</summary>
public interface ICloth
{
    void ClearColliders();

    void AddCollider(Component collider);
}
