// Water: the scene above it, upside down and rippling, over the sprite's own colour.
uniform sampler2D _RenderTex;
uniform vec4 _Color;                // tints the reflection; its alpha is the reflection's strength
uniform float _TurbulencesStrength; // how far the long waves sway the reflection
uniform float _WaterSpeed;
uniform float _Refraction;          // how much more the depths sway than the surface
uniform float _NoiseScale;          // the number of small ripples
uniform float _NoisePower;          // and how far they shift the reflection
uniform vec4 _PatternSizeReduction;

vec4 shade(vec4 sprite, vec2 place, float seconds)
{
    vec2 wave = place * _PatternSizeReduction.xy;
    float drift = seconds * _WaterSpeed * 200.0;
    float swell = sin(wave.y * 17.0 - drift + 1.5 * sin(wave.x * 9.0 + drift * 0.6));
    float ripple = sin(wave.x * _NoiseScale * 1.2 + drift * 1.3 + swell) * sin(wave.y * _NoiseScale * 3.0 - drift);

    float depth = place.y;
    vec2 shift = vec2(swell * _TurbulencesStrength * 0.03 / _PatternSizeReduction.x, ripple * _NoisePower);
    vec3 mirrored = texture(_RenderTex, place + shift * (0.3 + depth * _Refraction * 2.0)).rgb * _Color.rgb;
    float glint = smoothstep(0.75, 0.95, ripple * swell) * 0.25 * (1.0 - depth);

    return vec4(mix(sprite.rgb, mirrored * sprite.a, _Color.a * (1.0 - 0.6 * depth)) + glint * sprite.a, sprite.a);
}
