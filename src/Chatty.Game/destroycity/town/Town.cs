using Chatty.Walking;

namespace Chatty.DestroyCity;

/// <summary>Lays out the town from its plan. It is low by the sea and rises inland, so the gorilla grows as it goes.</summary>
sealed class Town
{
    public const int Columns = 5, Rows = 4;
    public const float Pitch = 46, Road = 10, Block = Pitch - Road, LotOffset = 7.8f;
    public const float HalfWidth = (Columns * Pitch + Road) / 2, HalfDepth = (Rows * Pitch + Road) / 2;

    // Far enough in from the first road that the camera behind stands on the pavement, and no traffic passes between it and the
    // gorilla: the first picture is the gorilla, whole, with the square, the car park and the houses before it.
    public static readonly Vector3 Start = V(0, 0, -HalfDepth + Road + 10);

    // Four lots to a block, north at the top. A digit is a building of that level, and X one of level 10. The rest: t trees, p parked
    // cars, z a square, f a farm, w a water tower, m a windmill, b a billboard, o the big wheel.
    static readonly string[] Plan =
    [
        "57 89 X9 8X 75",
        "6w 68 z9 78 p6",
        "45 7p 65 6t 54",
        "t4 35 4z 43 o4",
        "32 p3 23 w2 3t",
        "m2 2b 21 p1 2m",
        "f1 12 11 1p 1f",
        "tf 1t zp b1 ft",
    ];

    static readonly (Model Near, Model Afar)[] Folk = [.. Toys.People.Zip(Toys.PeopleAfar)];

    // The same town at every visit, whatever the seed.
    readonly RandomSource dice = new(11);

    public Town()
    {
        Root.Add(TownGround.Node(), new WalkableArea(new(V(-HalfWidth, -1, -HalfDepth), V(HalfWidth, 1, HalfDepth)))
        {
            CellSize = 1.5f,
            Layers = LayerMask.Default | Layers.Walls,
        });
        foreach (var (sign, place) in Lots) Fill(sign, place);
        foreach (var block in Blocks) Furnish(block);
        for (var road = 0; road <= Rows; road++) AddTraffic((road - Rows / 2f) * Pitch);
        for (var i = -6; i <= 6; i++)
            Put(i % 2 == 0 ? StreetThings.Parasol(dice) : StreetThings.Palm(), V(i * 17 + 6, 0, -HalfDepth - dice.Range(3f, 6)),
                dice.Range(0, 360));

        // Something to knock over in the first few steps.
        for (var i = 0; i < 6; i++)
            Put(i % 3 == 2 ? StreetThings.Bin() : StreetThings.Crate(), Start + V(i % 2 * .9f - .45f, 0, 5 + i * 2.2f));
    }

    public Node Root { get; } = new("Town");

    /// <summary>What is tall enough to hide the gorilla.</summary>
    public List<MeshRenderer> Obstacles { get; } = [];

    public static IEnumerable<Vector3> Blocks => Enumerable.Range(0, Columns * Rows).Select(i => BlockAt(i % Columns, i / Columns));

    public static IEnumerable<(char Sign, Vector3 Place)> Lots =>
        Plan.SelectMany((line, row) => line.Replace(" ", "").Select((sign, column) =>
        (sign, BlockAt(column / 2, row / 2) + V(column % 2 * 2 - 1, 0, 1 - row % 2 * 2) * LotOffset)));

    public static int LevelOf(char sign) => sign == 'X' ? 10 : char.IsDigit(sign) ? sign - '0' : 0;

    /// <summary>Building a town that is never shown makes all of its models.</summary>
    public static void Warm() => _ = (new Town(), Waterfront.Shore.Node());

    static Vector3 BlockAt(int column, int row) => V(column - (Columns - 1) / 2f, 0, (Rows - 1) / 2f - row) * Pitch;

    void Fill(char sign, Vector3 place)
    {
        switch (sign)
        {
            case 't':
                for (var i = 0; i < 4; i++) Put(StreetThings.Tree(dice), place + Ring(i * 90 + 30, 4.2f), dice.Range(0, 360));
                break;
            case 'p':
                for (var i = 0; i < 6; i++) Put(Cars.Parked(dice), place + V((i % 3 - 1) * 3.6f, 0, i / 3 * 6 - 3), i / 3 * 180);
                break;
            case 'z':
                Put(Landmarks.Fountain(), place);
                for (var i = 0; i < 4; i++) Put(StreetThings.Bench(), place + Ring(i * 90, 5), i * 90)
                    .Put(Person(), place + Ring(i * 90 + 45, 4.6f), i * 70);
                break;
            case 'f':
                Model[] herd = [Toys.Cow, Toys.Sheep, Toys.Pig];
                for (var i = 0; i < 3; i++) Put(Animal(herd[i]), place + Ring(i * 120, 3), i * 140)
                    .Put(StreetThings.Fence(), place + Ring(i * 90, 6.4f), i * 90);
                break;
            case 'w': Put(Landmarks.WaterTower(), place); break;
            case 'm': Put(Landmarks.Windmill(), place); break;
            case 'b': Put(Landmarks.Billboard(), place); break;
            case 'o': Put(Landmarks.BigWheel(), place); break;
            default:
                var (building, rubble) = Houses.OfLevel(LevelOf(sign), dice);
                Put(building, place).Put(rubble, place);
                break;
        }
    }

    void Furnish(Vector3 block)
    {
        const float kerb = Block / 2 - 1.2f;
        for (var side = 0; side < 4; side++)
        {
            var yaw = side * 90;
            Vector3 At(float along, float outward = kerb) => block + Rotations.Euler(0, yaw, 0).Rotate(V(along, 0, -outward));
            Put(StreetThings.Lamp(), At(-kerb)).Put(StreetThings.Tree(dice), At(dice.Chance(.5f) ? 12.5f : -12.5f), dice.Range(0, 360));
            Put(side switch { 0 => StreetThings.Hydrant(), 1 => StreetThings.Bench(), 2 => StreetThings.Bin(), _ => StreetThings.Crate() },
                At(4), yaw);
            if (side == 0) Put(Person(), At(-4, kerb - 1), 150);
            if (side == 1) Put(Cars.Any(dice), At(dice.Range(-10f, 10), kerb + 2.6f));
        }
    }

    void AddTraffic(float z)
    {
        foreach (var way in (int[])[1, -1])
        {
            var (lane, end) = (z - way * 2.3f, way * (HalfWidth + TownGround.TunnelDepth));
            var glide = new PropMovementScript
            {
                isMoving = true, speed = dice.Range(7f, 11), startPosition = V(-end, 0, lane),
                targetPosition = V(end, 0, lane)
            };
            var car = Cars.Any(dice).Add(glide, new Driver());
            car.Require<Body>().IsKinematic = true;
            Put(car, V(-way * dice.Range(10, HalfWidth), 0, lane), way * 90);
        }
    }

    // A trigger until it is bowled over: blows and blasts find it, but a crowd cannot trip the gorilla or be crushed underfoot.
    Node Person()
    {
        var (near, afar) = dice.Pick(Folk);
        return Toys.Wanderer("Person", near, Mind(speed: 4, range: 7), afar: afar)
            .Add(new Human { health = 10 }, new Skittish(), new Body { IsKinematic = true, Mass = 2.5f })
            .Add(new CapsuleCollider(.45f, 1.4f) { Center = V(0, .7f, 0), IsTrigger = true }).OnLayer(Layers.Human);
    }

    Node Animal(Model model) => Toys.Wanderer("Animal", model, Mind(speed: 2.6f, range: 4)).Add(new Skittish { Faints = true });

    AnimalsAI Mind(float speed, float range) =>
        new()
        {
            MoveSpeed = speed, AngularSpeed = 420, MinRandPos = -range, MaxRandPos = range, PartrolInterval = dice.Range(1f, 4),
            EscapeRange = 16, IsAggressive = false
        };

    static Vector3 Ring(float degrees, float radius) => V(Maths.Sin(degrees), 0, Maths.Cos(degrees)) * radius;

    Town Put(Node thing, Vector3 place, float yaw = 0)
    {
        const float tall = 3.8f;
        Root.Add(thing.At(place).Turned(0, yaw, 0));
        Obstacles.AddRange(thing.AllInBranch<MeshRenderer>().Where(part => part.Mesh.Bounds.Size.Y > tall));
        return this;
    }
}
