namespace Content;

/// <summary>What every kind of enemy is put together from.</summary>
internal static class EnemyParts
{
    /// <summary>Longer than a spin, which touches its target in every frame.</summary>
    private const float SecondsBetweenHits = 0.75f;

    private static Mesh Exclamation => field ??= Shapes.Glowing(0.8f, model => model
        .Cylinder(new(0, 0.52f, 0), 0.07f, 0.5f, Palette.Danger, topRadius: 0.14f, sides: 8)
        .Sphere(new(0, 0.1f, 0), 0.11f, Palette.Danger, sides: 8));

    extension(Room room)
    {
        /// <summary>An object that can walk.</summary>
        public SceneObject Walker(string name, Spot at, float speed, float yaw = 180, float radius = 0.45f, float walkRadius = 2)
        {
            var body = room.Place(name, at, yaw);
            body.Layer = Layers.Characters;
            body.Add(new NavAgent { Speed = speed, Radius = radius, Acceleration = 30 });
            body.Add(new NavmeshAgentControllerZid { walkRadius = walkRadius });
            return body;
        }

        /// <summary>Points at which one stands facing the next; a lone one faces the way that the player comes from.</summary>
        public List<Transform> Posts(Spot[] spots) =>
        [
            .. spots.Select((spot, i) => room.Place("Post", spot, spots.Length > 1 ? (spots[(i + 1) % spots.Length].Vector - spot).Yaw : 180))
                .Select(post => post.Add<BotMovePointZid>().Transform),
        ];

        public PatrolArea Patrol(params Spot[] spots) => room.Place("Patrol").Add(new PatrolArea { points = room.Posts(spots) });

        public PlayerTriggerAreaZid Watch((Spot At, Spot Size) box) => room.Zone("Watched area", box.At, box.Size).Add<PlayerTriggerAreaZid>();

        /// <summary>The area within a range of some spots, on about their floor.</summary>
        public PlayerTriggerAreaZid Watch(Spot[] around, float range)
        {
            var box = around.Aggregate(Bounds.Empty, (bounds, spot) => bounds.Including(spot));
            return room.Watch((box.Center with { Y = box.Min.Y }, box.Size + new Vector3(2 * range, 3.5f, 2 * range)));
        }
    }

    extension(SceneObject body)
    {
        /// <summary>Hit points that the player's spin takes, one at a time.</summary>
        public Health Beatable(int spins)
        {
            var health = body.Add(new Health { maxHP = spins, takeDamageTimer = new(SecondsBetweenHits) });
            body.Add(new CapsuleCollider { Radius = 0.7f, Height = 2.1f, Center = Vector3.Up, IsTrigger = true });
            body.Add(new Attackable { health = health });

            var stars = body.Emitter(Effects.HitStars, Vector3.Up * 1.6f);
            health.OnTakeDamage += (_, _) => Flinch();
            health.OnDeath += _ => Flinch();
            return health;

            void Flinch()
            {
                stars.Play();
                AudioManager.Ins.PlaySFX(Sounds.Punch);
            }
        }

        /// <summary>The mark over the head of one who has noticed the player.</summary>
        public SceneObject Alert(float height)
        {
            var alert = body.Child("Alert", Vector3.Up * height);
            alert.Part("Mark", Exclamation, castsShadow: false).Bobbing(0.15f, seconds: 0.5f);
            return alert;
        }
    }
}
