#!/usr/bin/env python3
"""Largest loop of files among the game's rule folders, by the type names each file mentions.

python3 tools/deps/loops.py [src/Hexroad] [folder ...]   (default folders: world player missions save)
Prints the size of the largest strongly connected set of files and the folder pairs inside it.
"""
import os, re, sys
from collections import Counter

root = sys.argv[1] if len(sys.argv) > 1 else 'src/Hexroad'
tops = sys.argv[2:] or ['world', 'player', 'missions', 'save']
decl = re.compile(r'\b(?:class|struct|enum|interface|record)\s+([A-Za-z_]\w*)')
word = re.compile(r'[A-Za-z_]\w*')

def strip(code):
    code = re.sub(r'//.*', '', code)
    code = re.sub(r'/\*.*?\*/', '', code, flags=re.S)
    return re.sub(r'"(?:\\.|[^"\\])*"', '""', code)

files = {}
for top in tops:
    for d, _, names in os.walk(os.path.join(root, top)):
        if '/bin' in d or '/obj' in d:
            continue
        for n in names:
            if n.endswith('.cs'):
                p = os.path.join(d, n)
                files[os.path.relpath(p, root)] = strip(open(p, encoding='utf-8').read())
owner = {}
for f, code in files.items():
    for t in decl.findall(code):
        owner.setdefault(t, f)
edges = {f: {owner[w] for w in set(word.findall(code)) if w in owner and owner[w] != f} for f, code in files.items()}

# Tarjan, iterative.
index, low, on, stack, sccs, counter = {}, {}, set(), [], [], [0]
for start in edges:
    if start in index:
        continue
    work = [(start, iter(edges[start]))]
    index[start] = low[start] = counter[0]; counter[0] += 1; stack.append(start); on.add(start)
    while work:
        v, it = work[-1]
        for w in it:
            if w not in index:
                index[w] = low[w] = counter[0]; counter[0] += 1; stack.append(w); on.add(w)
                work.append((w, iter(edges[w])))
                break
            if w in on:
                low[v] = min(low[v], index[w])
        else:
            work.pop()
            if work:
                low[work[-1][0]] = min(low[work[-1][0]], low[v])
            if low[v] == index[v]:
                comp = []
                while True:
                    w = stack.pop(); on.discard(w); comp.append(w)
                    if w == v:
                        break
                sccs.append(comp)
big = max(sccs, key=len)
print(f'{len(big)} of {len(files)} rule files in the largest loop')
folder = lambda f: os.path.dirname(f)
pairs = Counter((folder(a), folder(b)) for a in big for b in edges[a] if b in set(big) and folder(a) != folder(b))
for (a, b), n in sorted(pairs.items()):
    print(f'  {a} -> {b}: {n}')
