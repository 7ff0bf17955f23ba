namespace Reefrise.Engine;

/// <summary>The words of a layout that are for texts.</summary>
public static class LabelBuilding
{
    extension<T>(T label) where T : Label
    {
        /// <inheritdoc cref="Label.Alignment"/>
        public T Aligned(Vector2 alignment) => label.Set(it => it.Alignment = alignment);

        /// <inheritdoc cref="Label.MaxWidth"/>
        public T NoWiderThan(float width) => label.Set(it => it.MaxWidth = width);

        /// <inheritdoc cref="Label.LeastFontSize"/>
        public T NoSmallerThan(float size) => label.Set(it => it.LeastFontSize = size);

        /// <summary>Breaks lines at the edge of the label's box, or at its <see cref="Label.MaxWidth"/>.</summary>
        public T Wrapped() => label.Set(it => it.Wraps = true);

        /// <inheritdoc cref="Label.HasTags"/>
        public T WithTags() => label.Set(it => it.HasTags = true);
    }
}
