namespace Tuskleaf.Art;

/// <summary>Fur, cloth and trimmings that follow a <see cref="Plump"/> form.</summary>
internal static class Covers
{
    extension(Clay clay)
    {
        /// <summary>The form's surface between two heights, all the way round or from left to right.</summary>
        public void Cover(Colour colour, Plump form, double from = -90, double to = 90, double left = -180, double right = 180) =>
            clay.Cover(colour, form, _ => from, _ => to, left, right);

        /// <summary>The form's surface between two edges, whose heights change on the way round.</summary>
        public void Cover(Colour colour, Plump form, Func<double, double> from, Func<double, double> to, double left = -180, double right = 180)
        {
            var tallest = Math.Max(to(left) - from(left), to((left + right) / 2) - from((left + right) / 2));
            var (columns, rows) = ((int)Math.Ceiling((right - left) / form.Facet), (int)Math.Ceiling(tallest / form.Facet));
            clay.Grid(columns, rows, (column, row) =>
            {
                var around = double.Lerp(left, right, (double)column / columns);
                var up = double.Lerp(from(around), to(around), (double)row / rows);
                return (form.Point(around, up), form.Normal(around, up), colour);
            });
        }

        /// <summary>A rolled edge all round the form at one height.</summary>
        public void Hem(Colour colour, Plump form, double up, double thickness)
        {
            var (side, front) = (form.Point(90, up) - form.Centre, form.Point(0, up) - form.Centre);
            using (clay.At(form.Centre + Vector3.UnitY * side.Y, scale: (1, 1, front.Z / side.X)))
                clay.Ring(colour, 0, side.X, thickness);
        }

        /// <summary>Until the scope ends, the origin lies on the form, with z pointing out of it.</summary>
        public Clay.Scope On(Plump form, double around, double up, double roll = 0)
        {
            var outward = form.Normal(around, up);
            var facing = Vector3.RadiansToDegrees(new Vector3(-MathF.Asin(outward.Y), MathF.Atan2(outward.X, outward.Z), 0));
            return clay.At(form.Point(around, up), (facing.X, facing.Y, roll));
        }

        /// <summary>Until the scope ends, the origin lies on top of the form, pushed back and towards +x by these degrees.</summary>
        public Clay.Scope Atop(Plump form, double back, double aside = 0)
        {
            Xyz turn = (-back, 0, -aside);
            return clay.At(form.Centre + Vector3.Transform(Vector3.UnitY, Angles.ToRotation(turn)) * form.Radii, turn);
        }

        /// <summary>Starts painting about a place on the form, over that many coats of earlier paint.</summary>
        public Paintbrush Paint(Plump form, double around, double up, int over = 0) => new(clay, form, around, up, over);
    }
}
