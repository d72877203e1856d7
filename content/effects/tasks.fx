effect Suds duration=1 loop prewarm
  emitter bubbles sprite=fx/bubble rate=14 life=1..1.6 size=30..74 shape=box:460,60 speed=160..340 angle=50..130 drag=1 sway=14,1 grow=0.4,1,1 color=#d6f2ff
  emitter sparks sprite=fx/spark rate=8 life=0.5..0.8 size=34..60 shape=ring:290 grow=0,1,0 fade=1 color=#fff3b0

effect Sawdust duration=1 loop prewarm
  emitter chips sprite=fx/splinter rate=12 life=0.9..1.2 size=30..54 shape=box:360,40 speed=600..900 angle=45..135 gravity=1500 rotate=0..360 spin=-500..500 color=#e8b068|#c98844
  emitter stars sprite=fx/star rate=6 life=0.7..1 size=30..52 shape=box:300,40 speed=500..760 angle=30..150 gravity=900 spin=-300..300 color=#ffdc4a

effect IslandListClear duration=0.9
  emitter stars sprite=fx/star rate=34 life=0.8..1.3 size=24..50 shape=sprite speed=120..300 angle=75..105 spin=-200..200 grow=0.3,1,0 fade=1 color=#ffdc4a|#fff3b0
  emitter sparks sprite=fx/spark rate=26 life=0.5..0.9 size=36..70 shape=sprite grow=0,1,0 fade=1
  emitter wave sprite=fx/ring burst=1 life=0.7 size=620 grow=0.2,0.8,1 fade=1,0.6,0 color=#fff3b0
