namespace Knockabout.Game;

/// <summary>Switches the scene's materials to a simpler shading and back, to see what the lighting costs.</summary>
public sealed class ShaderChanger : Component
{
    public Shading mainShader = Shading.Lit;
    public Shading mainTranspShader = Shading.Faded;
    public Shading mainSimpleLitShader = Shading.Flat;
    public Shading mainTranspSimpleLitShader = Shading.Unlit;
    public List<Material> mainMaterials = [];
    public List<Material> mainTranspMaterials = [];

    public void FindAllMaterialsInGameScene()
    {
        // Each view's own copy: the shared materials outlive the scene.
        foreach (var view in World.Current.Scenes.FindAll<MeshView>())
        {
            if (view.Material.Shading == mainShader)
                mainMaterials.Add(view.OwnMaterial);
            else if (view.Material.Shading == mainTranspShader)
                mainTranspMaterials.Add(view.OwnMaterial);
        }
    }

    public void ChangeMaterialsToNewShaders() => Apply(mainSimpleLitShader, mainTranspSimpleLitShader);

    public void ChangeMaterialsToOldShaders() => Apply(mainShader, mainTranspShader);

    private void Apply(Shading solid, Shading seeThrough)
    {
        mainMaterials.ForEach(material => material.Shading = solid);
        mainTranspMaterials.ForEach(material => material.Shading = seeThrough);
    }
}
