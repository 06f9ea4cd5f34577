namespace Knockabout.Game;

/// <summary>Lets an arena tint a whole fighter, with whatever it wears.</summary>
public static class FighterPaint
{
    extension(CharacterRefs fighter)
    {
        /// <summary>Its lit surfaces. Markers and effects are drawn in ways of their own, which must stay as they are.</summary>
        public IEnumerable<MeshView> Surfaces => fighter.allRenderers.OfType<MeshView>()
            .Where(view => view.Exists() && view.Material.Shading is Shading.Lit or Shading.Faded or Shading.Dissolve);

        /// <summary>Ends the tweens of its materials and gives them one colour. White is no tint.</summary>
        public void Tint(Color colour)
        {
            foreach (var view in fighter.Surfaces)
            {
                view.KillTweens();
                view.OwnMaterial.BaseColor = colour;
            }
        }

        /// <summary>Puts a copy of an effect on the fighter, rising from all over its body.</summary>
        public ParticleSystemGroup Wreathe(ParticleSystemGroup template)
        {
            var effect = template.Spawn(fighter.model);
            foreach (var emitter in effect.particlesToPlayOnMeshRenderers)
                emitter.Sources = [.. fighter.ragdollParts.Select(part => part.Node)];
            return effect;
        }
    }
}
