/*
 * Declares a template for each animal that can attack, and hands a level those of its region. Dry
 * and Wet both go through Build, which puts the figure, animator, attack bar and Enemy on a node;
 * Wet then changes the Enemy for life in the water. Animator and Enemy are passed as functions,
 * not as objects, so that each node built gets its own pair and animals of a kind don't share
 * state.
 */
namespace Dunerova.Content;

/// <summary>The wildlife of the roadside. Any of it may hitch a ride, or pick a fight.</summary>
public static class Animals
{
    public static readonly Template Monkey = Dry("monkey", new(0.8f, 0.9f), AnimalClips.Monkey, () => new Enemy
    {
        enemyName = PassengerKind.Monkey,
        attackSound = Sound.Monkey,
        possibleMaxLife = [2, 3, 3, 4],
        walkSpeed = 0.7f,
    });

    /// <summary>
    /// Its kind is PassengerKind.Barbary, so code that matches on enemyName must look for that and
    /// not for a partridge.
    /// </summary>
    public static readonly Template Partridge = Dry("partridge", new(0.8f, 0.7f), AnimalClips.Partridge, () => new Enemy
    {
        enemyName = PassengerKind.Barbary,
        attackSound = Sound.Bird,
        possibleMaxLife = [1, 2, 2],
        walkSpeed = 0.6f,
    });

    public static readonly Template Crab = Dry("crab", new(0.95f, 0.66f), AnimalClips.Crab, () => new Enemy
    {
        enemyName = PassengerKind.Crab,
        attackSound = Sound.Pinch,
        possibleMaxLife = [2, 3, 3, 4],
    });

    public static readonly Template Flamingo = Wet("flamingo", new(0.85f, 1.5f), AnimalClips.Flamingo, () => new Enemy
    {
        enemyName = PassengerKind.Flamingo,
        attackSound = Sound.Bird,
        possibleMaxLife = [1, 2, 2],
    });

    public static readonly Template Dorado = Wet("dorado", new(1.05f, 0.6f), AnimalClips.Dorado, () => new Enemy
    {
        enemyName = PassengerKind.Dorado,
        attackSound = Sound.Water,
        possibleMaxLife = [1, 2],
    });

    public static readonly Template Dolphin = Wet("dolphin", new(1.3f, 0.75f), AnimalClips.Dolphin, () => new Enemy
    {
        enemyName = PassengerKind.Dolphin,
        attackSound = Sound.Water,
        possibleMaxLife = [3, 4],
    });

    /// <summary>
    /// Only region 0 is told apart: any other number, even a negative one, gets the crab and the
    /// dorado.
    /// </summary>
    public static void Furnish(Level level, int region)
    {
        level.enemies = region == 0 ? [Monkey, Partridge] : [Crab];
        level.specialEnemies = region == 0 ? [Flamingo] : [Dorado];
    }

    private static Template Dry(string name, Vector2 size, Func<Animator> poses, Func<Enemy> habits) =>
        new(name, node => Build(node, size, poses(), habits()));

    /// <summary>An animal of the water, which splashes and never roams the road.</summary>
    private static Template Wet(string name, Vector2 size, Func<Animator> poses, Func<Enemy> habits) =>
        new(name, node =>
        {
            var enemy = Build(node, size, poses(), habits());
            // Comes after Build, so that it overrides whatever speed the habits left.
            enemy.walkSpeed = 0;
            enemy.livesInWater = true;
            enemy.customEffect = Effects.AddSplash(node);
            // Moves the splash from its default height to the bottom of the capsule, which is
            // -0.75 for the flamingo.
            enemy.customEffect.LocalY = -size.Y / 2;
            if (enemy.enemyName == PassengerKind.Flamingo)
                node.Add<Wader>();
        });

    /// <summary>
    /// The node's name picks the drawing, so a template's name must match one under "animals".
    /// </summary>
    private static Enemy Build(Node node, Vector2 size, Animator poses, Enemy enemy)
    {
        // They roam the near side of the road, and so pass in front of the bus.
        Figure.Build(node, $"animals/{node.Name}", size).SortingLayer = SortingLayer.FrontRoad;
        node.Add(poses);
        // Heights count from the middle of the capsule: the monkey, 0.9 tall, gets its bar at 0.45
        // + 0.35 = 0.8.
        enemy.fillBar = AttackBar.Add(node, height: size.Y / 2 + 0.35f);
        // Comes after the figure and the bar, so that the layer reaches their nodes too.
        node.SetLayerDeep(Layer.FrontObj);
        return node.Add(enemy);
    }
}
