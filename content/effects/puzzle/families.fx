# The shapes that the board's effects are made of. Every kind in particles.fx picks one and gives it colours and a size.

# A coloured piece bursts: everything but the flash takes the piece's colour.
effect Pop duration=0.1
  emitter halo sprite=fx/glow burst=1 life=0.26 size=140 grow=0.6,1,1.1 fade=1,0.6,0 tinted
  emitter ring sprite=fx/ring burst=1 life=0.24 size=104 grow=0.3,0.85,1 fade=1,0.7,0 tinted
  emitter chips sprite=fx/chunk|fx/shard|fx/dot burst=9 even life=0.38..0.6 size=15..28 shape=ring:14 speed=150..360 gravity=1000 rotate=0..360 spin=-500..500 grow=1,1,0.3 tinted
  emitter glints sprite=fx/spark burst=2 life=0.25..0.4 size=26..42 shape=circle:26 speed=40..120 grow=0.4,1,0 additive

# Something solid breaks into chips and dust.
effect Break color=#d9a05b chip=fx/chunk dust=#fff3dc count=9 duration=0.1
  emitter dust sprite=fx/smoke burst=3 life=0.3..0.45 size=48..70 shape=circle:18 speed=50..110 drag=3 rotate=0..360 grow=0.6,1.2 fade=0.7,0.4,0 color=$dust
  emitter chips sprite=$chip burst=$count life=0.45..0.7 size=16..32 shape=circle:24 speed=200..420 angle=10..170 gravity=1500 rotate=0..360 spin=-520..520 grow=1,1,0.6 color=$color

effect Splinter : Break chip=fx/splinter
  emitter chips size=26..46

effect Shatter : Break color=#d8f4ff|#9fdcff|#ffffff chip=fx/shard dust=#e6f8ff
  emitter glints sprite=fx/spark burst=3 life=0.25..0.4 size=26..44 shape=circle:34 grow=0.3,1,0 additive

effect Splash color=#6fd0ff duration=0.1
  emitter ring sprite=fx/ring burst=1 life=0.3 size=116 grow=0.3,0.85,1 fade=0.9,0.5,0 color=$color
  emitter drops sprite=fx/drop burst=11 align life=0.4..0.6 size=20..36 shape=circle:18 speed=180..400 angle=15..165 gravity=1400 grow=1,1,0.3 color=$color

# Light things drift down: leaves, petals, feathers, paper.
effect Flutter color=#7ed44a|#4cb032 chip=fx/leaf count=9 duration=0.1
  emitter chips sprite=$chip burst=$count life=0.55..0.85 size=26..40 shape=circle:22 speed=160..340 drag=3.5 gravity=420 rotate=0..360 spin=-240..240 flutter=1..3 color=$color

effect Puff color=#ffffff duration=0.1
  emitter clouds sprite=fx/smoke burst=7 life=0.35..0.55 size=46..70 shape=ring:16 speed=90..170 even drag=4 rotate=0..360 spin=-60..60 grow=0.5,1,1.15 fade=0.9,0.7,0 color=$color

effect Twinkle color=#ffe27a duration=0.1
  emitter halo sprite=fx/glow burst=1 life=0.3 size=140 grow=0.5,1 fade=0.8,0 color=$color additive
  emitter glints sprite=fx/spark burst=6 life=0.3..0.5 size=22..42 shape=ring:14 speed=110..220 even drag=4 grow=0.4,1,0 color=$color

# A reward or a new special piece.
effect Fanfare : Twinkle
  emitter rays sprite=fx/rays burst=1 life=0.42 size=210 spin=120 grow=0.3,1,1.1 fade=1,0.8,0 color=$color additive
  emitter ring sprite=fx/ring burst=1 life=0.34 size=160 grow=0.2,0.8,1 fade=1,0.7,0
  emitter stars sprite=fx/star burst=6 life=0.4..0.6 size=16..26 speed=220..330 even drag=3.5 spin=-300..300 grow=1,1,0 color=$color

effect Hit color=#ffd75e duration=0.1
  emitter bang sprite=fx/bang burst=1 life=0.15 size=112 rotate=0..360 grow=0.4,1,0.9 fade=1,0.9,0 color=#fff6cf
  emitter ring sprite=fx/ring burst=1 life=0.26 size=140 grow=0.3,0.85,1 fade=1,0.6,0 color=$color
  emitter streaks sprite=fx/streak burst=7 life=0.2..0.3 size=40..60 shape=ring:20 speed=340..480 even drag=5 align color=$color additive

effect Blast color=#ffb13b duration=0.1
  emitter smoke sprite=fx/smoke burst=10 life=0.5..0.75 size=90..140 shape=ring:40 speed=260..440 even drag=4.5 rotate=0..360 spin=-70..70 grow=0.5,1,1.2 fade=0.9,0.6,0 color=#ffe9c4 end=#9aa0c0
  emitter fire sprite=fx/smoke burst=8 life=0.28..0.42 size=90..130 shape=circle:30 speed=160..360 drag=5 rotate=0..360 grow=0.6,1.1,0.5 color=#ffe45c end=#ff5a1f
  emitter halo sprite=fx/glow burst=1 life=0.35 size=500 grow=0.5,1 fade=0.7,0 color=$color additive
  emitter bang sprite=fx/bang burst=1 life=0.15 size=230 rotate=0..360 grow=0.3,1,1.05 fade=1,1,0 color=#fffbe0
  emitter wave sprite=fx/ring burst=1 life=0.34 size=500 grow=0.1,0.65,0.9,1 fade=1,0.9,0.5,0 color=#fff0c0
  emitter embers sprite=fx/streak burst=14 life=0.3..0.5 size=50..90 shape=ring:30 speed=600..1000 drag=4 align color=$color additive

effect RainbowBurst duration=0.1
  emitter halo sprite=fx/glow burst=1 life=0.35 size=330 grow=0.4,1 fade=1,0 additive
  emitter wave sprite=fx/ring burst=1 life=0.4 size=320 grow=0.1,0.7,0.92,1 fade=1,0.8,0.4,0
  emitter stars sprite=fx/star burst=18 life=0.5..0.8 size=20..36 speed=300..620 drag=3.5 gravity=260 spin=-360..360 grow=1,1,0 color=#ff5a5f|#ffcd26|#6fdc3c|#3fb4ff|#b566ff|#ff86bd

# Follows something in flight until its owner ends the loop.
effect Trail color=#fff0a8 duration=0.1 loop
  emitter glints sprite=fx/spark trail=34 life=0.22..0.38 size=18..34 shape=circle:12 speed=10..50 grow=1,0 color=$color world additive

# A flying light that is its own object.
effect Comet : Trail
  emitter tail sprite=fx/glow trail=16 life=0.22 size=54 grow=1,0.2 fade=0.8,0 color=$color world additive
  emitter core sprite=fx/glow rate=30 life=0.09 size=84 color=$color
  emitter head sprite=fx/spark rate=30 life=0.08 size=52 rotate=0..90

effect Exhaust duration=0.1 loop
  emitter smoke sprite=fx/smoke trail=34 life=0.3..0.45 size=38..54 shape=circle:8 speed=10..50 rotate=0..360 grow=0.6,1,1.1 fade=0.85,0.5,0 color=#fff1c9 end=#ffffff world
  emitter fire sprite=fx/glow trail=26 life=0.2 size=84 grow=1,0.3 fade=0.9,0 color=#ff9a2e world additive

effect Whoosh turn=0 area=box:20,50 duration=0.1
  emitter streaks sprite=fx/streak burst=2 life=0.18 size=70..90 shape=$area rotate=$turn grow=0.5,1 fade=0.45,0 additive
