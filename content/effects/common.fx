# Families to inherit from, each also usable as it is.

effect Flash color=#fff duration=0.05
  emitter flash sprite=fx/glow burst=1 life=0.22 size=130 grow=0.5,1,1 fade=1,0.6,0 color=$color additive tinted

effect Shockwave color=#fff duration=0.05
  emitter wave sprite=fx/ring burst=1 life=0.32 size=150 grow=0.2,0.7,0.92,1 fade=1,0.8,0 color=$color tinted

effect Sparkle color=#fff3b0 duration=0.05
  emitter sparks sprite=fx/spark burst=7 life=0.35..0.6 size=22..42 shape=circle:24 speed=120..300 drag=5 grow=0.4,1,0 fade=1 color=$color

effect Burst : Flash chip=fx/shard
  emitter chips sprite=$chip burst=8 even life=0.4..0.6 size=16..28 shape=circle:18 speed=180..360 gravity=1000 rotate=0..360 spin=-400..400 grow=1,1,0.5 color=$color tinted swapped

effect Puff color=#fff duration=0.05
  emitter smoke sprite=fx/smoke burst=7 even life=0.4..0.6 size=40..62 shape=ring:16 speed=110..200 drag=4 gravity=-90 rotate=-30..30 grow=0.5,1,0.8 fade=1,0.9,0 color=$color tinted

effect Stars : Flash color=#ffdc4a
  emitter stars sprite=fx/star burst=9 even life=0.5..0.8 size=22..40 speed=300..520 drag=4 gravity=320 rotate=0..72 spin=-240..240 grow=0.5,1,0.9,0 fade=1 color=$color

effect Confetti duration=0.05
  emitter paper sprite=fx/confetti burst=60 life=1.6..2.6 size=16..26 speed=700..1700 angle=55..125 drag=3 gravity=800 sway=14,0.9 rotate=0..360 spin=-200..200 flutter=1..3 fade=1,1,1,0 color=#ff5a5a|#ffd23c|#5ad24a|#3cb4ff|#b478ff|#ff8cc8

effect ConfettiRain : Confetti duration=1 loop
  emitter paper burst=0 rate=26 life=4..5 shape=box:750,20 speed=60..200 angle=250..290

effect Trail color=#fff3b0 duration=0.1 loop
  emitter haze sprite=fx/glow trail=12 life=0.25 size=54 grow=1,0.2 fade=0.6,0 color=$color additive tinted
  emitter sparks sprite=fx/spark trail=26 life=0.3..0.5 size=16..32 shape=circle:14 speed=10..60 grow=1,0 fade=1 color=$color

effect Twinkle color=#fff duration=1 loop prewarm
  emitter sparks sprite=fx/spark rate=4 life=0.6..1 size=18..36 shape=sprite grow=0,1,0 fade=1 spin=-40..40 color=$color
