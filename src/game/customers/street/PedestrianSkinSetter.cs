/*
 * Gives one walking figure the look of a breed by putting the breed's head, eyes, body and arm
 * meshes on its five renderers, replacing whatever they showed before.
 */
namespace Quenlos.Customers;

/// <summary>Dresses one walking figure as a breed.</summary>
public sealed class PedestrianSkinSetter : Component
{
    public required MeshRenderer headMF;
    public required MeshRenderer eyesMF;
    public required MeshRenderer bodyMF;
    public required MeshRenderer lArmMF;
    public required MeshRenderer rArmMF;

    public void SetSkin(CustomerDataScriptable breed)
    {
        headMF.Mesh = breed.headModel;
        eyesMF.Mesh = breed.EyesM_Normal;
        bodyMF.Mesh = breed.bodyModel;
        lArmMF.Mesh = breed.lArmModel;
        rArmMF.Mesh = breed.rArmModel;
    }
}
